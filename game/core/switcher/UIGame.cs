/// <summary>The screens. Analytics reports them by these names.</summary>
public enum UIGame
{
    UI_SHOP,
    UI_GAMEPLAY,
    UI_SELECT_LEVEL,
    UI_WIN,
    UI_LOSE,
    POPUP_SETTING,
    POPUP_NO_INTERNET,
    POPUP_RATE,
    POPUP_TREASURE_CHEST,
    POPUP_SUPRISE_BOX,
    UI_HOME,
    POPUP_LEADER_BOARD,
}
