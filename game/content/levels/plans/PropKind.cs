/*
 * Lists kinds of prop with the same names and order as FixtureKind.
 */
namespace Tazzle.Content;

public enum PropKind
{
    Coin,
    Key,
    Trap,
    Crate,
    Wall,
    Plate,
    Columns,
}
