namespace Tazzle.Desktop;

/// <summary>Stands for the renderer of a window that is still opening. Nothing is drawn before it has opened.</summary>
public sealed class PendingRenderer : IRenderer
{
    public IRenderer? Window { get; set; }

    private IRenderer Ready => Window ?? throw new InvalidOperationException("The window has not opened yet.");

    public void DrawFrame() => Ready.DrawFrame();

    public void ReadPixels(RenderTarget target, Bitmap destination) => Ready.ReadPixels(target, destination);
}
