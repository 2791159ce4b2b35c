using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The save of a player who stands at the last level, with a real thumbnail of every one.</summary>
internal static class Veteran
{
    /// <returns>The number of thumbnails.</returns>
    public static int Prepare(string folder)
    {
        using var studio = new Studio(Studio.UsualSize);
        using var host = studio.Boot(options: Playing.SaveAt(LevelLibrary.Count) with { DataFolder = folder });
        host.ReachHome();
        foreach (int level in Enumerable.Range(1, LevelLibrary.Count))
        {
            host.Run(() => GameManager.Instance.levelSpawner.SpawnObject(level));
            host.Step(3);
            host.Run(() => GameManager.Instance.screenShotHander.GetSetImage_btn(level));
            host.StepSeconds(0.4);
            host.Run(() => PlayerDataManager.S_instance.SetStarWinningLevel(level, 3));

            // Drawn now and then, for only then does the renderer let go of old landscapes.
            if (level % 10 == 0)
                studio.Capture(host);
        }

        return LevelLibrary.Count;
    }
}
