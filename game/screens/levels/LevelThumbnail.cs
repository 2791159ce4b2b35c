/// <summary>
/// A picture file on a level's button. All of them at once would stall the list and fill the memory, so it is read
/// by a worker, and only while it is near the screen. A file that is missing or unreadable shows nothing.
/// </summary>
public sealed class LevelThumbnail(UiImage image) : Component
{
    // In screen heights from the middle of the screen.
    private const float ReadWithin = 0.65f;
    private const float KeptWithin = 1.1f;

    private static readonly AppLocal<long> FrameOfLastRead = new();

    private string? _path;
    private bool _isRead;
    private int _reading;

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
            Read().Forget();
    }

    protected override void OnDisabled() => Forget();

    private async Task Read()
    {
        _isRead = true;
        if (_path is not { } path || !File.Exists(path))
            return;

        FrameOfLastRead.Value = Clock.Frame;
        int reading = _reading;
        Picture? picture = null;
        await Workers.Run(() => picture = SafeFile.TryRead(path) is { } png ? Picture.TryDecode(path, png) : null);
        if (reading == _reading)
            (image.Picture, image.Enabled) = (picture, picture is not null);
        else
            picture?.Discard();
    }

    private void Forget()
    {
        _reading++;
        image.Picture?.Discard();
        (image.Picture, image.Enabled, _isRead) = (null, false, false);
    }
}
