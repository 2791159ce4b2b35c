/*
 * Packs the choice into one integer, bit n standing for layer n, so Only(3) holds 8.
 */
namespace Tazzle.Engine;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet Only(int layer) => new(1 << layer);

    public LayerSet Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
