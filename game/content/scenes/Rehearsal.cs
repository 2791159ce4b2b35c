namespace Tazzle.Content;

/// <summary>
/// Shows the bare looks of some screens, each for a moment, behind the loading screen. That pays for their pictures,
/// letters and shaders, which would otherwise hold up the frame in which each is first opened.
/// </summary>
internal sealed class Rehearsal(params Func<UiNode>[] screens) : Component
{
    protected override void OnStarted()
    {
        if (App.Current.Environment.Renderer is not null)
            StartRoutine(Run());
    }

    // Before it enters the scene, so that none of its rules ever wakes.
    private static UiNode LooksOf(UiNode screen)
    {
        foreach (var component in screen.AllInChildren<Component>().ToArray())
        {
            component.Node.Active = true;
            if (component is not (Graphic or UiClip or Drawable or Camera or Sunlight))
                component.DestroyNow();
        }

        return screen;
    }

    private IEnumerator<Wait> Run()
    {
        foreach (var build in screens)
        {
            yield return Wait.NextFrame;
            var looks = Node.AddChild(LooksOf(build()));
            yield return Wait.NextFrame;

            // As while it springs up, and as a box that bounces: shrunken pictures take shaders of their own, and
            // squashed ones others again.
            looks.LocalScale = new Vector3(0.3f);
            yield return Wait.NextFrame;
            looks.LocalScale = new Vector3(0.8f, 0.6f, 1);
            yield return Wait.NextFrame;
            looks.Destroy();
        }
    }
}
