/// <summary>Whether a counter waits to be told of the total, and whether a coin fly tells it.</summary>
public enum NotityCoin
{
    EMIT_EVENT,
    NO_EMIT_EVENT,
}
