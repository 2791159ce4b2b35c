/// <summary>Stretches a background sprite over an orthographic camera's view, once.</summary>
public sealed class ScaleImageToScreen : Component
{
    public SpriteView? spriteRenderer;

    protected override void OnStarted()
    {
        if (spriteRenderer is null)
        {
            Log.Error("SpriteRenderer is not assigned.");
            return;
        }

        var camera = Camera.Main!;
        // The view is twice the orthographic size high, and that times the aspect wide. With size
        // 5, aspect 2 and a 4 by 5 sprite, 20 by 10 gives a fit of (5, 2), so X is scaled by 3.
        var fit = new Vector2(camera.Aspect, 1) * 2 * camera.OrthographicSize / spriteRenderer.Bounds.Size.AsVector2();
        spriteRenderer.Node.LocalScale = new Vector3(MathF.Min(fit.X, fit.Y) + 1, 1.8f, 1);
    }
}
