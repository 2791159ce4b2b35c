namespace Tazzle.Content;

/// <summary>Lights a plate up for as long as its columns are down.</summary>
/// <param name="sinker">Sinks and rises with the columns.</param>
internal sealed class PlateLight(Node sinker, Material paint) : Component
{
    private readonly Colour _unlit = paint.Colour;

    protected override void OnUpdate()
    {
        float depth = (sinker.Position.Y - ActiveColumn.RaisedHeight)
            / (ActiveColumn.SunkHeight - ActiveColumn.RaisedHeight);
        paint.Colour = _unlit.Lighter(0.65f * depth);
    }
}
