public sealed partial class Car
{
    public Template? startLine;

    /// <summary>The marker made from <see cref="startLine"/>.</summary>
    public Node? startLineFrefabs;

    /// <summary>1 while the marker may still be shown.</summary>
    public int countStartLine = 1;

    /// <summary>
    /// False also when there is no marker, so its callers then do nothing.
    /// </summary>
    private bool HasHiddenMarker => startLineFrefabs.OrNone() is { Active: false };

    public void InitPointStart() => startLineFrefabs = Game_Tazzle.StartLine.PlaceHidden(startLine, bottomTransform);

    public void SpawnPointStartLine()
    {
        // Once shown, the marker stays spent: the count falls to 0 and blocks further calls until
        // ResetStartLine restores it.
        if (!HasHiddenMarker || countStartLine != 1)
            return;
        startLineFrefabs?.Active = true;
        countStartLine--;
    }

    public void CheckActiveStartLine() => startLineFrefabs.OrNone()?.Active = false;

    public void CheckTranformPlayer()
    {
        if (route.linePoints.Length > 1 && HasHiddenMarker)
            ResetStartLine();
    }

    /// <summary>Rubs out the car's line.</summary>
    public void ResetStartLine()
    {
        countStartLine = 1;
        // Has to precede Clear, since it reads the line's height from the first point, which Clear
        // removes.
        line.ResetLine();
        line.Clear();
        route.linePoints = [];
    }
}
