namespace Tazzle.Tools;

/// <summary>The kit's rules of size, which are easy to break and hard to see: text shrinks to fit by itself.</summary>
internal static class Proofs
{
    private const float SmallestControl = 120;

    /// <summary>Throws if anything that shows on the game's screens is too small.</summary>
    public static void Check()
    {
        if (Scene.FindAll<UIManager>() is not [{ Node: var screens }])
            return;

        string[] faults =
        [
            .. screens.AllInChildren<Label>()
                .Where(label => label.IsRunning && label.ShownSize < Lettering.SmallestSize)
                .Select(label => $"'{label.Text}' is {label.ShownSize:0} high"),
            .. screens.AllInChildren<Control>()
                .Where(control => control.IsRunning && control.Rect.Area.Height < SmallestControl)
                .Select(control => $"{control.Node.Name} is {control.Rect.Area.Height:0} high"),
        ];
        if (faults.Length > 0)
            throw new InvalidOperationException($"Too small: {string.Join("; ", faults)}.");
    }
}
