/*
 * Reads the map of a level file and answers for its cells. The constructor checks the column
 * letters, takes numbered rows off the queue, builds the RoadMap from the cells that hold a symbol
 * and rejects roads that touch at a corner only. LevelParser then claims cells as its lines name
 * them, and calls RejectUnclaimed once the last line is read. The other methods turn cell names
 * into world positions and back.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tazzle.Content;

/// <summary>The grid of a level file: its symbols, and the names of its cells, such as "c4".</summary>
internal sealed partial class MapText
{
    /// <summary>
    /// Such cells are left out of _symbols, and that is what makes them no road; any other symbol
    /// is road as well.
    /// </summary>
    private const char Nothing = '.';
    private const char Road = '#';
    private const float Nudge = 0.25f;

    /// <summary>
    /// The cells are blanks that Fixtures fills in. A colour whose name began with one of these
    /// letters would have its bay read as a fixture too.
    /// </summary>
    private static readonly Dictionary<char, Fixture> FixtureSymbols = new()
    {
        ['$'] = new(FixtureKind.Coin, default),
        ['k'] = new(FixtureKind.Key, default),
        ['x'] = new(FixtureKind.Trap, default),
        ['@'] = new(FixtureKind.Crate, default),
        ['='] = new(FixtureKind.Wall, default),
        ['|'] = new(FixtureKind.Wall, default, IsTurned: true),
        ['_'] = new(FixtureKind.Plate, default),
        ['m'] = new(FixtureKind.Columns, default),
        [':'] = new(FixtureKind.Columns, default, IsTurned: true),
    };

    private readonly Dictionary<Cell, char> _symbols = [];
    /// <summary>
    /// Indexed by Cell.Row, so that a mistake found after reading can still point at the row's
    /// line.
    /// </summary>
    private readonly List<Sentence> _rows = [];
    /// <summary>
    /// Shared by both Claim methods, and what RejectUnclaimed compares the road with.
    /// </summary>
    private readonly HashSet<Cell> _claimed = [];

    /// <param name="header">The line that names the columns.</param>
    /// <param name="lines">Those after it, from which the rows are taken.</param>
    public MapText(Sentence header, Queue<Sentence> lines)
    {
        var letters = header.TakeAll();
        // Letters must run from a without a gap, so "a b d" fails at d. A cell's name has room for
        // one letter, hence 26 at most.
        if (letters.Count is 0 or > 26 || letters.Where((letter, column) => letter != $"{LetterOf(column)}").Any())
            throw header.Mistake("the columns must be named a b c and so on");

        // The number expected is one more than the rows read so far. Skip takes it off the waiting
        // line, so ReadRow sees the cells alone; the first line without it ends the map and stays
        // queued.
        while (lines.TryPeek(out var row) && row.Skip($"{_rows.Count + 1}"))
            ReadRow(lines.Dequeue(), letters.Count);
        Map = new RoadMap(letters.Count, _rows.Count, _symbols.Keys);
        RejectCornerJoins();
    }

    public RoadMap Map { get; }

    /// <summary>
    /// Worked out anew at each use, with the cell put into the symbol's template.
    /// </summary>
    public IEnumerable<Fixture> Fixtures => Map.RoadCells
        .Where(cell => FixtureSymbols.ContainsKey(_symbols[cell]))
        .Select(cell => FixtureSymbols[_symbols[cell]] with { Cell = cell });

    /// <summary>
    /// Rows count from 0 in a Cell and from 1 in a name: column 2, row 3 is c4.
    /// </summary>
    public static string NameOf(Cell cell) => $"{LetterOf(cell.Column)}{cell.Row + 1}";

    public static char BaySymbol(RouteStyle style) => style.Name[0];

    public static char CarSymbol(RouteStyle style) => char.ToUpperInvariant(BaySymbol(style));

    /// <summary>Where the car or the bay of a line stands.</summary>
    public Vector3 Claim(char symbol, Sentence line)
    {
        // The pattern matches an array of one, so a missing symbol and a repeated one both fail.
        if (_symbols.Keys.Where(cell => _symbols[cell] == symbol).ToArray() is not [var only])
            throw line.Mistake($"the map must have exactly one '{symbol}'");
        return _claimed.Add(only) ? Map.CentreOf(only) : throw line.Mistake($"'{symbol}' has a line already");
    }

    /// <summary>The plate or the columns that a gate's line names.</summary>
    public Fixture Claim(FixtureKind kind, string name, Sentence line)
    {
        if (Fixtures.Where(fixture => fixture.Kind == kind && NameOf(fixture.Cell) == name).ToArray() is not [var only])
            throw line.Mistake($"the map has no {kind.ToString().ToLowerInvariant()} at {name}");
        return _claimed.Add(only.Cell) ? only : throw line.Mistake($"{name} belongs to a gate already");
    }

    /// <summary>Fails on a car, a bay, a plate or columns that no line has spoken of.</summary>
    public void RejectUnclaimed()
    {
        foreach (var cell in Map.RoadCells.Except(_claimed))
        {
            char symbol = _symbols[cell];
            // Plain road is not in the table and yields a default Fixture, whose kind is Coin, the
            // enum's first member. Were Plate or Columns first, plain road would be rejected here.
            if (IsCarOrBay(symbol)
                || FixtureSymbols.GetValueOrDefault(symbol).Kind is FixtureKind.Plate or FixtureKind.Columns)
            {
                throw _rows[cell.Row].Mistake($"no line speaks of the '{symbol}' at {NameOf(cell)}");
            }
        }
    }

    /// <summary>The middle of a cell, moved a quarter of a cell for each arrow after its name.</summary>
    public Vector3 PlaceOf(string word, Sentence line)
    {
        // Only the form is checked; whether the place is on the road is for LevelParser.Lay to
        // find.
        if (PlaceName().Match(word) is not { Success: true } place)
            throw line.Mistake($"'{word}' is not a place such as c4 or c4>^");

        int row = int.Parse(place.Groups["row"].Value, CultureInfo.InvariantCulture) - 1;
        string arrows = place.Groups["arrows"].Value;
        // Rows grow downwards, so 'v' adds and '^' subtracts. "c4>^" is column 2, row 3, moved to
        // 2.25 and 2.75; repeated arrows add up and opposite ones cancel.
        var shift = new Vector2(arrows.Count('>') - arrows.Count('<'), arrows.Count('v') - arrows.Count('^')) * Nudge;
        return Map.ToWorld(new Vector2(word[0] - 'a', row) + shift);
    }

    public string NameAt(Vector3 point)
    {
        // Measured in cells from the centre of a1, so rounding gives the cell whose middle is
        // nearest; z is negated because rows run against it.
        var cells = (point - Map.CentreOf(default)) / Dimensions.Cell;
        return NameOf(new Cell((int)MathF.Round(cells.X), (int)MathF.Round(-cells.Z)));
    }

    private static char LetterOf(int column) => (char)('a' + column);

    private static bool IsCarOrBay(char symbol) =>
        RouteStyle.All.Any(style => symbol == CarSymbol(style) || symbol == BaySymbol(style));

    [GeneratedRegex("^[a-z](?<row>[0-9]{1,2})(?<arrows>[<>^v]*)$")]
    private static partial Regex PlaceName();

    private void ReadRow(Sentence row, int columns)
    {
        var words = row.TakeAll();
        if (words.Count != columns)
            throw row.Mistake($"the row has {words.Count} cells for {columns} columns");

        foreach (var (column, word) in words.Index().Where(cell => cell.Item is not [Nothing]))
        {
            if (word is not [char symbol]
                || !(symbol == Road || FixtureSymbols.ContainsKey(symbol) || IsCarOrBay(symbol)))
            {
                throw row.Mistake($"'{word}' is not a map symbol");
            }

            // Symbols are stored one by one, so this also catches a second key in the same row.
            if (symbol == 'k' && _symbols.ContainsValue(symbol))
                throw row.Mistake("a level has one key at most");
            // The row joins _rows after this loop, so the count is still its own index from 0.
            _symbols[new Cell(column, _rows.Count)] = symbol;
        }

        _rows.Add(row);
    }

    // A car could slip through the point where they touch.
    private void RejectCornerJoins()
    {
        foreach (var cell in Map.RoadCells)
        {
            // Looking at the two upper diagonals is enough, as each pair of cells that touch at a
            // corner has a lower one.
            foreach (int column in (int[])[cell.Column - 1, cell.Column + 1])
            {
                var above = new Cell(column, cell.Row - 1);
                // One road cell beside both is enough: b2 and c1 are joined by c2 or by b1.
                bool isJoined = Map.IsRoad(cell with { Column = column }) || Map.IsRoad(cell with { Row = above.Row });
                if (Map.IsRoad(above) && !isJoined)
                    throw _rows[cell.Row].Mistake($"{NameOf(cell)} and {NameOf(above)} touch at a corner only");
            }
        }
    }
}
