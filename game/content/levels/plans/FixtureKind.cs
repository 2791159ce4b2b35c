/*
 * Tells what a Fixture is; MapText needs the first member, the default, to be neither Plate nor
 * Columns.
 */
namespace Tazzle.Content;

public enum FixtureKind
{
    Coin,
    Key,
    Trap,
    Crate,
    Wall,
    Plate,
    Columns,
}
