namespace Tazzle.Content;

/// <summary>A coin or a key hovering over the road.</summary>
/// <param name="Node">Stands on the road and carries <paramref name="Clips"/>.</param>
/// <param name="Spinner">The node beneath it to turn about the vertical axis.</param>
/// <param name="Clips">"Idle" bobs in place; "Air" flies up and shrinks away.</param>
public sealed record PickupLook(Node Node, Node Spinner, ClipPlayer Clips);
