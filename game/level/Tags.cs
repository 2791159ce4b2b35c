/// <summary>The tags by which the things in a level know what they have run into.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bulldozer = "Bulldozer";

    /// <summary>An enemy or a grey car.</summary>
    public const string Enemy = "Enemy";

    /// <summary>Any other obstacle that moves.</summary>
    public const string Other = "Other";

    /// <summary>Wrecks any car but the bulldozer.</summary>
    public const string Trap = "Trap";

    /// <summary>Stops a car unharmed.</summary>
    public const string Wall = "Wall";

    /// <summary>Stops a car that has left the road.</summary>
    public const string UnGround = "UnGround";

    /// <summary>Makes a pushed box vanish.</summary>
    public const string ClickBlocker = "ClickBlocker";

    /// <summary>Traffic crashes into other traffic, takes pickups and presses plates.</summary>
    public static bool IsTraffic(this Node node) => node.Tag is Player or Bulldozer or Enemy or Other;
}
