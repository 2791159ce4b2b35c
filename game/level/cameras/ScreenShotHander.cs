/// <summary>Stores a picture of a finished level, for the level list.</summary>
public sealed class ScreenShotHander : Component
{
    public required RenderTarget RT;

    /// <summary>The node of the camera that draws into <see cref="RT"/>; hidden between pictures.</summary>
    public required Node RenderCamera;

    public static string PathOf(int level) => DataFolder.PathOf($"image_level{level}.png");

    public IEnumerator<Wait> RenderProcess(int level)
    {
        RenderCamera.Active = true;
        yield return Yielders.Get(0.01f);
        SaveImageAsync(level);
        yield return Yielders.Get(0.3f);
        RenderCamera.Active = false;
    }

    public void GetSetImage_btn(int level) => StartRoutine(RenderProcess(level));

    public void SaveImageAsync(int level) => SaveOrWarn(level).Forget();

    /// <summary>Takes the picture now. The task ends once it is written, or with the disk's error.</summary>
    public Task getImageAsync(int level)
    {
        string path = PathOf(level);
        var picture = RT.ReadPixels();
        return Workers.Run(() => SaveImage(path, picture.ToPng()));
    }

    public void SaveImage(string path, byte[] bytes) => SafeFile.Write(path, bytes);

    private async Task SaveOrWarn(int level)
    {
        try
        {
            await getImageAsync(level);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The thumbnail of level {level} could not be saved: {exception.Message}");
        }
    }
}
