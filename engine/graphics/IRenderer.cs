namespace Tazzle.Engine;

/// <summary>What a host that can draw offers the app.</summary>
public interface IRenderer
{
    /// <summary>Draws the running app as it stands: its cameras, then its UI.</summary>
    void DrawFrame();

    /// <summary>Copies what the target shows into a bitmap of the same size.</summary>
    void ReadPixels(RenderTarget target, Bitmap destination);
}
