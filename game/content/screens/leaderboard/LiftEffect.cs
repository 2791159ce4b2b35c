namespace Tazzle.Content;

/// <summary>Dresses the player's row as it climbs: an arrow while it is lifted, and sparkles when it lands.</summary>
internal sealed class LiftEffect(Node arrow, ParticleEffect landing) : UiComponent
{
    private float _lift;

    protected override void OnEnabled() => Follow(lift: 0);

    protected override void OnUpdate()
    {
        float lift = (Rect.Size.X - PopupLeaderBoard.RowWidth)
            / (PopupLeaderBoard.LiftedRowWidth - PopupLeaderBoard.RowWidth);
        if (lift <= 0 && _lift > 0)
            landing.Play();

        Follow(lift);
    }

    private void Follow(float lift) => (_lift, arrow.LocalScale) = (lift, new Vector3(lift));
}
