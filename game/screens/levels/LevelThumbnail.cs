/// <summary>
/// A picture file on a level's button. All of them at once would stall the list and fill the memory, so it is read
/// only while it is near the screen. A file that is missing or unreadable shows nothing.
/// </summary>
public sealed class LevelThumbnail(UiImage image) : Component
{
    // In screen heights from the middle of the screen.
    private const float ReadWithin = 0.65f;
    private const float KeptWithin = 1.1f;

    private static readonly AppLocal<long> FrameOfLastRead = new();

    private string? _path;
    private bool _isRead;

    public void Show(string path)
    {
        _path = path;
        Forget();
    }

    protected override void OnUpdate()
    {
        float distance = MathF.Abs(UiSpace.ToScreen(Node.Position).Y / ScreenMetrics.Current.Height - 0.5f);
        if (_isRead && distance > KeptWithin)
            Forget();
        else if (!_isRead && distance < ReadWithin && FrameOfLastRead.Value != Clock.Frame)
            Read();
    }

    protected override void OnDisabled() => Forget();

    private void Read()
    {
        _isRead = true;
        if (_path is null || SafeFile.TryRead(_path) is not { } png)
            return;

        FrameOfLastRead.Value = Clock.Frame;
        image.Picture = Picture.TryDecode(_path, png);
        image.Enabled = image.Picture is not null;
    }

    private void Forget()
    {
        image.Picture?.Discard();
        (image.Picture, image.Enabled, _isRead) = (null, false, false);
    }
}
