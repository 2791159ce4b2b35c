namespace Tazzle.Tests.Engine;

/// <summary>Lets a test look at the app at the moment a frame is drawn.</summary>
internal sealed class CallbackRenderer(Action draw) : IRenderer
{
    public void DrawFrame() => draw();

    public void ReadPixels(RenderTarget target, Bitmap destination)
    {
    }
}
