using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

public static partial class GameHelper
{
    /// <summary>Turns accented letters into their base letters.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveDiacritics(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        // By way of runes, which mend half a surrogate pair: normalising would throw on it.
        string decomposed = string.Concat(text.EnumerateRunes()).Normalize(NormalizationForm.FormD);
        return string.Concat(decomposed.EnumerateRunes()
            .Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.NonSpacingMark));
    }

    /// <returns>Whether <paramref name="t1"/> is not later than <paramref name="t2"/>.</returns>
    public static bool CompareTimer(DateTime t1, DateTime t2) => t1 <= t2;

    public static void Activate(Node node) => node.Active = true;

    public static void Activate(Component component) => Activate(component.Node);

    public static void DeActivate(Node node) => node.Active = false;

    public static void DeActivate(Component component) => DeActivate(component.Node);

    /// <summary>The point that the first camera sees where the second sees <paramref name="point"/>.</summary>
    public static Vector3 ParseCamera(Camera camera1, Camera camera2, Vector3 point) =>
        camera1.ViewportToWorld(camera2.WorldToViewport(point));

    public static Vector3 RandomPosOnZone(Vector2 size) =>
        new(Dice.Range(-size.X / 2, size.X / 2), Dice.Range(-size.Y / 2, size.Y / 2), -2);

    public static void PushOnImpact()
    {
    }
}
