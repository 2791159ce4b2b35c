namespace Game_Tazzle;

/// <summary>The pulsing marker of where a car started; a tap on it sends everything back.</summary>
public sealed class StartLine : ListeningComponent
{
    public required Node pointStart;

    public void DestroyObject() => Node.Destroy();

    /// <returns>A hidden marker at <paramref name="place"/>, or null without a template.</returns>
    internal static Node? PlaceHidden(Template? template, Node place)
    {
        var marker = template?.Instantiate(place.Position, Quaternion.Identity);
        marker?.Active = false;
        return marker;
    }

    protected override void OnCreated() =>
        pointStart.TweenScale(0.5f, 0.5f).Eased(Easing.InOutSine).Forever(Repeat.BackAndForth);

    protected override void OnEnabled() => Listen(EventConstants.END_GAME, DestroyObject);

    protected override void OnPointerPressed() => EventBus.Emit(EventConstants.RESET_START_LINE);
}
