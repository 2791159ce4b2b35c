using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>A new player who wins every level in turn, through the real screens.</summary>
internal static class CampaignRun
{
    public static void Run()
    {
        using var host = new HeadlessHost(TazzleApp.Definition).ReachHome();
        var ledger = new Ledger(host);
        ledger.Watch();
        for (int level = 1; level <= LevelLibrary.Count; level++)
        {
            host.ReachPlay();
            SoakException.ThrowUnless(GameManager.Instance.levelPlaying == level, $"level {level} did not come next");
            host.WinLevel();
            ledger.Glance();
        }

        host.PressOnUntil(() => UISelectedLevel.Instance is { IsRunning: true });
        host.StepSeconds(2);
        ledger.Audit();

        var purse = Purse.Read();
        int surprises = purse.CountOf(SkinSource.Box);
        Console.WriteLine($"The campaign in {Clock.Time / 60:0} game minutes: {surprises} surprise skins, "
            + $"{purse.ChestSkins} chest skins, {purse.Gold} coins, ending on {string.Join(", ", Homing.OpenScreens)}");
        SoakException.ThrowUnless(surprises == SkinCatalogue.From(SkinSource.Box).Count, "a surprise skin never came");
        SoakException.ThrowUnless(purse.HasGift && !purse.Owns(35), "the podium's gift did not come exactly once");
    }
}
