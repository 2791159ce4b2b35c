namespace Tazzle.Content;

/// <summary>The one way to come by a skin. Each way has a family of vehicles.</summary>
public enum SkinSource
{
    /// <summary>The car that everyone starts with.</summary>
    Starter,

    /// <summary>The rolls of the shop's first tab: town workers.</summary>
    Tab1,

    /// <summary>The rolls of the shop's second tab: racers.</summary>
    Tab2,

    /// <summary>The treasure chests: oddities.</summary>
    Chest,

    /// <summary>The surprise box: animals and snacks.</summary>
    Box,

    /// <summary>Bought: classics. The two dearest are also the leaderboard's gifts.</summary>
    Coins,

    /// <summary>A rewarded ad: joyrides.</summary>
    Ad,
}
