namespace Game_Tazzle;

public enum CarType
{
    /// <summary>The player's ordinary car, whose crash loses the level.</summary>
    NOMARL,

    /// <summary>The bulldozer: traps do it no harm, and its crash loses nothing.</summary>
    SPECIAL,

    /// <summary>Drives by itself and is merely in the way.</summary>
    ENEMY,

    /// <summary>Drives by itself, and must park for the level to be won.</summary>
    GREY,
}
