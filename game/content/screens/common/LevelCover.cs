namespace Tazzle.Content;

/// <summary>Marks a screen that hides the whole level, which then need not be drawn.</summary>
internal sealed class LevelCover : Component
{
    private Camera? _camera;

    protected override void OnEnabled()
    {
        _camera = Camera.Main;
        _camera?.Covers += 1;
    }

    protected override void OnDisabled() => _camera?.Covers -= 1;
}
