namespace Tazzle.Tools;

/// <summary>The game broke a promise that no player, however careless, should be able to make it break.</summary>
public sealed class SoakException(string message) : Exception(message)
{
    /// <returns>What went wrong in a run, or null.</returns>
    public static string? From(Action run)
    {
        try
        {
            run();
            return null;
        }
        catch (Exception exception)
        {
            return exception is SoakException or LoggedErrorException ? exception.Message : $"{exception}";
        }
    }

    public static void ThrowUnless(bool holds, string otherwise)
    {
        if (!holds)
            throw new SoakException(otherwise);
    }
}
