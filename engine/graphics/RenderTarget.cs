namespace Tazzle.Engine;

/// <summary>A picture that a camera draws into in place of the screen.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>The running camera that draws here, if any.</summary>
    public Camera? Camera
    {
        get
        {
            var cameras = Camera.All;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target == this)
                    return cameras[i];
            }

            return null;
        }
    }

    /// <summary>What the target shows; under a host that cannot draw, only the camera's background.</summary>
    public Bitmap ReadPixels()
    {
        var bitmap = new Bitmap(width, height);
        if (App.Current.Environment.Renderer is { } renderer)
            renderer.ReadPixels(this, bitmap);
        else
            bitmap.Fill(Camera?.Background ?? Colour.Clear);

        return bitmap;
    }
}
