using System.Diagnostics.CodeAnalysis;

namespace Tazzle.Engine;

/// <summary>The one rule for which addresses the app will fetch, play or open.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses, and nothing else.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && IsWeb(parsed) ? parsed : null;
        return address is not null;
    }

    public static bool IsValid([NotNullWhen(true)] string? text) => TryParse(text, out _);

    internal static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <summary>Whether nobody on the way can read what is sent there.</summary>
    internal static bool IsPrivate(Uri address) => address.Scheme == "https" || address.IsLoopback;

    internal static bool IsSameServer(Uri first, Uri second) =>
        first.Scheme == second.Scheme && first.IdnHost == second.IdnHost && first.Port == second.Port;
}
