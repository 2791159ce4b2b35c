/// <summary>The hook for the game's attribution events. None is sent at present.</summary>
public static class AdjustHelper
{
    public static void TrackEvent(string token)
    {
    }
}
