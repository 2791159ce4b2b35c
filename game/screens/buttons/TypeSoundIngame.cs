/// <summary>Any kind but <see cref="NONE"/> has a sound of its own elsewhere, so its button is silent.</summary>
public enum TypeSoundIngame
{
    NONE,
    PICK_COIN,
    COLLECT_SPEED,
    PAGE_SLIDE,
}
