namespace Tazzle.Engine;

/// <summary>
/// Where a host puts what the player does, in screen pixels from the top left. Each frame hands it to the UI first and
/// what is left to the world. Main thread only.
/// </summary>
public sealed class InputFeed
{
    private readonly List<Finger> _fingers = [];
    private readonly List<long> _toldThisFrame = [];
    private readonly Queue<Action> _uiEvents = new();

    /// <summary>Whether a text field has the caret, so that the host should collect typed text.</summary>
    public bool WantsText => Ui.WantsText;

    internal UiInput Ui { get; } = new();

    internal List<TouchPoint> WorldTouches { get; } = [];

    internal Vector2 LastPosition { get; private set; }

    public void Press(Vector2 position, long finger = 0)
    {
        Held(finger)?.Ending = TouchStage.Cancelled;
        _fingers.Add(new Finger(finger, position));
    }

    public void Move(Vector2 position, long finger = 0) => Held(finger)?.Position = position;

    public void Release(Vector2 position, long finger = 0)
    {
        Move(position, finger);
        Held(finger)?.Ending = TouchStage.Ended;
    }

    public void Cancel(long finger) => Held(finger)?.Ending = TouchStage.Cancelled;

    /// <summary>For when the window loses focus, and with it the releases to come.</summary>
    public void CancelAll() => _fingers.ForEach(finger => finger.Ending ??= TouchStage.Cancelled);

    /// <param name="notches">Positive for a wheel turned away from the player.</param>
    public void Scroll(Vector2 position, float notches) => _uiEvents.Enqueue(() => UiInput.Scroll(position, notches));

    public void Type(string text) => _uiEvents.Enqueue(() => Ui.Focus?.Type(text));

    public void Type(EditKey key) => _uiEvents.Enqueue(() => Ui.Focus?.Type(key));

    internal void Deliver()
    {
        WorldTouches.Clear();
        _toldThisFrame.Clear();
        for (int i = 0; i < _fingers.Count; i++)
        {
            // A second click that came before the first was told in full waits its turn.
            var finger = _fingers[i];
            if (_toldThisFrame.Contains(finger.Id))
                continue;

            _toldThisFrame.Add(finger.Id);
            var touch = finger.Tell();
            if (touch.IsOver)
                _fingers.RemoveAt(i--);

            Route(finger, touch);
        }

        while (_uiEvents.TryDequeue(out var uiEvent))
            Guard.Run(uiEvent);
    }

    private static void TellPressedNode(Finger finger, TouchPoint touch)
    {
        if (touch.Stage == TouchStage.Began && Camera.Main is { } camera)
        {
            finger.PressedNode = Physics.Cast(camera.RayThrough(touch.Position), camera.Layers)?.Hitbox.Node;
            finger.PressedNode?.Send(touch, static (component, _) => component.OnPointerPressed());
        }
        else if (touch.IsOver)
        {
            finger.PressedNode?.Send(touch, static (component, _) => component.OnPointerReleased());
        }
    }

    private Finger? Held(long id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id && finger.Ending is null)
                return finger;
        }

        return null;
    }

    private void Route(Finger finger, TouchPoint touch)
    {
        LastPosition = touch.Position;
        if (touch.Stage == TouchStage.Began)
            finger.BelongsToUi = Ui.Begin(touch);
        else if (finger.BelongsToUi)
            Ui.Continue(touch);

        if (finger.BelongsToUi)
            return;

        WorldTouches.Add(touch);
        TellPressedNode(finger, touch);
    }
}
