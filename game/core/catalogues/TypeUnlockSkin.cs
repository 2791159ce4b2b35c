/// <summary>How a skin is obtained.</summary>
public enum TypeUnlockSkin
{
    NONE = 0,
    CHEST_BOX = 2,
    COIN = 4,
    KEY = 8,
    SPIN = 16,
}
