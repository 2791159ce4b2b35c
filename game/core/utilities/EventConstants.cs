/// <summary>The names on the <see cref="EventBus"/>.</summary>
public static class EventConstants
{
    public const string RESET_START_LINE = "reset_start_line";
    public const string RESTART_LINE = "restart_line";

    /// <summary>Followed by a group's id: its columns rise.</summary>
    public const string ACTIVE_COLUMN = "active_column";

    /// <summary>Followed by a group's id: its columns sink.</summary>
    public const string BEGIN_ACTIVE_COLUMN = "begin_active_column";

    /// <summary>The rewind: everything in the level goes back to its start. Sent in every frame of a stroke.</summary>
    public const string REVIVE_POINT = "revive_point";

    public const string END_GAME = "end_game";
    public const string UPDATE_TEXT_LEVEL = "update_text_level";
    public const string UPDATE_COIN = "update_coin";
    public const string PAUSE_GAME = "pause_game";
    public const string RESUME_GAME = "resume_game";
    public const string UPDATE_SKIN = "update_skin";
    public const string UPDATE_TXTCOIN = "update_txt_coin";
    public const string UPDATE_KEY = "update_key";
    public const string ENABLE_HINT = "enable_hint";
    public const string UPDATE_VOL_SOUND = "update_vol_sound";
    public const string UPDATE_VOL_MUSIC = "update_vol_music";

    /// <summary>Followed by a car's id: it has crashed.</summary>
    public const string ON_CAR_COLLISION = "on_car_collision";

    /// <summary>Followed by a number, and carrying the chosen tile's index as data.</summary>
    public const string UPDATE_SELECT_ITEM_CAR = "update_select_item_car";

    public const string WIN_GAME = "win_game";
    public const string RESET_COIN_AND_KEY = "reset_coin_and_key";
    public const string UPDATE_ITEM_CAR = "update_item_car";
    public const string REMOVE_ADS = "remove_ads";
}
