/// <summary>Turns a lone touch into press, move and release. With more fingers down it says nothing.</summary>
public sealed class UserInput : Component
{
    public bool isMouseDown;

    public event Action? OnMouseDown;

    /// <summary>Raised in every frame of a touch, moving or not.</summary>
    public event Action? OnMouseMove;

    public event Action? OnMouseUp;

    protected override void OnUpdate()
    {
        if (Touches.All is not [var touch])
            return;

        if (touch.Stage == TouchStage.Began)
        {
            isMouseDown = true;
            OnMouseDown?.Invoke();
        }
        else if (touch.IsOver)
        {
            isMouseDown = false;
            OnMouseUp?.Invoke();
        }
        else if (isMouseDown)
        {
            OnMouseMove?.Invoke();
        }
    }
}
