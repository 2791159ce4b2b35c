using System.Diagnostics.CodeAnalysis;

namespace Tazzle.Engine;

/// <summary>A destroyed node or component counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>For use before <c>?.</c> and <c>??</c>, which know nothing of destruction.</summary>
    public static T? OrNone<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
