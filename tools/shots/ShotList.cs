namespace Tazzle.Tools;

/// <summary>Every shot, topic by topic.</summary>
public static class ShotList
{
    public static IEnumerable<Shot> All =>
    [
        .. RendererShots.All,
        PatchedScreens.Shot,
        .. ModelShots.All,
        .. SkinShots.All,
        .. KitShots.All,
        .. RewardShots.All,
        .. BoardShots.All,
        .. ServiceShots.All,
        .. AdShots.All,
        .. LevelShots.All,
        .. ScreenShots.All,
    ];
}
