namespace Tazzle.Engine;

/// <summary>
/// Shows part of a longer <see cref="Content"/> through its node's rectangle. It follows drags and the wheel, coasts
/// after a flick, and springs back from its ends.
/// </summary>
public class ScrollView : UiComponent
{
    private const float Friction = 2.6f;
    private const float SettleSeconds = 0.11f;
    private const float PullBeyondEnd = 0.4f;
    private const float WheelStep = 180;
    private const float Standstill = 8;

    private float _velocity;
    private bool _isDragged;

    /// <param name="content">A child of this component's node, with a size of its own along the axis.</param>
    public ScrollView(UiNode content, ScrollAxis axis = ScrollAxis.Vertical)
    {
        (Content, Axis) = (content, axis);
        content.Pivot = content.AnchorMin = content.AnchorMax = axis == ScrollAxis.Vertical ? Anchor.Top : Anchor.Left;
        content.Offset = Vector2.Zero;
    }

    public UiNode Content { get; }

    public ScrollAxis Axis { get; }

    /// <summary>How much of the content has gone out at the top or the left. Setting it stops any motion.</summary>
    public float Position
    {
        get => Scrolled;
        set => (Scrolled, _velocity, Goal) = (Math.Clamp(value, 0, Range), 0, null);
    }

    /// <summary>Vertically 1 is the top and 0 the bottom; horizontally 0 is the left and 1 the right.</summary>
    public float NormalisedPosition
    {
        get => Upright(Range > 0 ? Scrolled / Range : 0);
        set => Position = Upright(value) * Range;
    }

    /// <summary>The length of the window on the content.</summary>
    public float ViewLength => Rect.Area.Size[(int)Axis];

    /// <summary>Moving so fast that a press means to stop it, not to click what happens to be passing.</summary>
    internal bool IsRacing => Goal is null && MathF.Abs(_velocity) > 300;

    private protected float Range => MathF.Max(0, Content.Area.Size[(int)Axis] - ViewLength);

    /// <summary>Where it is gliding to, if anywhere.</summary>
    private protected float? Goal { get; set; }

    private float Scrolled
    {
        get => Axis == ScrollAxis.Vertical ? Content.Offset.Y : -Content.Offset.X;
        set => Content.Offset = Axis == ScrollAxis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    public void GlideTo(float position) => Goal = Math.Clamp(position, 0, Range);

    internal void Grab() => (_isDragged, _velocity, Goal) = (true, 0, null);

    /// <summary>Called in every frame of a drag, also those in which the finger rests.</summary>
    internal void Drag(Vector2 screenMovement)
    {
        float distance = -screenMovement[(int)Axis];
        Scrolled += Scrolled < 0 || Scrolled > Range ? distance * PullBeyondEnd : distance;
        if (Clock.Delta > 0)
            _velocity = float.Lerp(distance / Clock.Delta, _velocity, MathF.Exp(-Clock.Delta / 0.04f));
    }

    internal void LetGo()
    {
        _isDragged = false;
        OnLetGo(_velocity);
    }

    internal virtual void Wheel(float notches) => GlideTo((Goal ?? Scrolled) - notches * WheelStep);

    protected internal override void OnUpdate()
    {
        if (_isDragged)
            return;

        if (Goal is null && (Scrolled < 0 || Scrolled > Range))
            GlideTo(Scrolled);

        if (Goal is { } goal)
        {
            Scrolled = Maths.Approach(Scrolled, goal, ref _velocity, SettleSeconds, Clock.Delta);
            if (MathF.Abs(Scrolled - goal) < 0.5f && MathF.Abs(_velocity) < Standstill)
                Position = goal;
        }
        else if (MathF.Abs(_velocity) > Standstill)
        {
            Scrolled += _velocity * Clock.Delta;
            _velocity *= MathF.Exp(-Friction * Clock.Delta);
        }
    }

    protected override void OnCreated()
    {
        if (Node.Get<UiClip>() is null)
            Node.Add<UiClip>();
    }

    protected override void OnDisabled() => _velocity = 0;

    private protected virtual void OnLetGo(float velocity)
    {
    }

    private float Upright(float fraction) => Axis == ScrollAxis.Vertical ? 1 - fraction : fraction;
}
