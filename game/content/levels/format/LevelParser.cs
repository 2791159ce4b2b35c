/*
 * Turns the text of a level file into a LevelPlan in one pass from top to bottom. Parse numbers
 * the lines, drops the empty ones, takes the theme and lets MapText take the map's rows off the
 * same queue; Read then sends each line left to the reader for its first word. The readers claim
 * cells from the grid and fill the lists. Checks that need the whole file, for unclaimed symbols,
 * partner gates and a missing car, run after the last line.
 */
using System.Globalization;

namespace Tazzle.Content;

/// <summary>Reads a level file. docs/levels.md describes the format.</summary>
public sealed class LevelParser
{
    /// <summary>
    /// Stands unless the gate's line has a 'for' clause.
    /// </summary>
    private const float UsualOpenSeconds = 1;

    /// <summary>
    /// Rows are counted down the map while z grows up it, so "up" is positive z.
    /// </summary>
    private static readonly (string, Vector3)[] Headings =
        [("up", Vector3.UnitZ), ("down", -Vector3.UnitZ), ("left", -Vector3.UnitX), ("right", Vector3.UnitX)];

    private readonly MapText _grid;
    /// <summary>
    /// Worked out once from the finished map; Lay tests each point of a path against them.
    /// </summary>
    private readonly Area[] _pieces;
    private readonly List<CarPlan> _cars = [];
    private readonly List<TrafficPlan> _traffic = [];
    private readonly List<GatePlan> _gates = [];
    /// <summary>
    /// The index of the gate that spoke, the plate it named, and its line, kept so that
    /// FindPartners can still report a mistake there.
    /// </summary>
    private readonly List<(int Gate, string Plate, Sentence Line)> _partners = [];

    private LevelParser(MapText grid) => (_grid, _pieces) = (grid, [.. RoadLayout.Pieces(grid.Map)]);

    /// <param name="file">The name by which to report a mistake.</param>
    /// <exception cref="LevelFormatException">At the first mistake.</exception>
    public static LevelPlan Parse(string file, string text)
    {
        // Trimming the end makes the last entry the last line with text, which is the line number
        // that 'end' reports.
        string[] texts = text.TrimEnd().Split('\n');
        // Lines are numbered before the empty ones are dropped, so a mistake names the line as an
        // editor counts it.
        var lines = new Queue<Sentence>(
            texts.Select((line, i) => new Sentence(file, i + 1, line)).Where(line => line.HasMore));
        var end = new Sentence(file, texts.Length, "");

        var themeLine = Opening("theme");
        var theme = themeLine.TakeOneOf(
            "a theme", Enum.GetValues<UnderGroundType>().Select(type => (type.ToString().ToLowerInvariant(), type)));
        themeLine.End();

        // The MapText constructor dequeues the rows it reads, so the loop below starts at the
        // first line after the map.
        var parser = new LevelParser(new MapText(Opening("map"), lines));
        foreach (var line in lines)
            parser.Read(line);
        parser._grid.RejectUnclaimed();
        parser.FindPartners();
        if (parser._cars.Count == 0)
            throw end.Mistake("the level has no car");
        return new LevelPlan(
            theme, parser._grid.Map, parser._cars, parser._traffic, [.. parser._grid.Fixtures], parser._gates);

        Sentence Opening(string keyword)
        {
            // When the lines run out, 'end' has no words, so Skip fails and the missing keyword is
            // reported at the file's last line.
            var line = lines.TryDequeue(out var next) ? next : end;
            return line.Skip(keyword) ? line : throw line.Mistake($"'{keyword}' must come here");
        }
    }

    private void Read(Sentence line)
    {
        // The choices are delegates so that just the chosen reader runs, by the call at the end;
        // each reader takes words off the line.
        line.TakeOneOf<Action>("a kind of line", [
            ("car", () => _cars.Add(ReadCar(line, isBulldozer: false))),
            ("bulldozer", () => _cars.Add(ReadCar(line, isBulldozer: true))),
            ("enemy", () => _traffic.Add(ReadTraffic(line, isGrey: false))),
            ("grey", () => _traffic.Add(ReadTraffic(line, isGrey: true))),
            ("gate", () => _gates.Add(ReadGate(line))),
        ])();
        line.End();
    }

    private CarPlan ReadCar(Sentence line, bool isBulldozer)
    {
        var style = line.TakeOneOf("a colour", RouteStyle.All.Select(style => (style.Name, style)));
        // The colour's capital marks the car and its small letter the bay; each can be claimed
        // once, so a second line for the same colour fails here.
        var (start, bay) = (_grid.Claim(MapText.CarSymbol(style), line), _grid.Claim(MapText.BaySymbol(style), line));
        // 'facing' has to come before 'via', since ReadPlaces takes the rest of the line.
        Vector3? heading = line.Skip("facing") ? line.TakeOneOf("a heading", Headings) : null;
        var solution = Lay([start, .. line.Skip("via") ? ReadPlaces(line) : [], bay], line);
        return new CarPlan(style, isBulldozer, solution, Turn.Facing(heading ?? solution.FirstHeading));
    }

    private TrafficPlan ReadTraffic(Sentence line, bool isGrey)
    {
        var path = Lay(ReadPlaces(line), line);
        // Exact comparison works because Course snaps its headings to an axis: a last leg from c4
        // to c2 arrives along positive z.
        return path.LastHeading == Vector3.UnitZ
            ? new TrafficPlan(isGrey, path)
            : throw line.Mistake("a self-driving car must end its path heading up the map");
    }

    private GatePlan ReadGate(Sentence line)
    {
        string[] clauses = ["for", "throws", "then", "sticks"];
        var plate = _grid.Claim(FixtureKind.Plate, line.Take("the plate's cell"), line);
        // The columns are the words before the first clause: "opens d2 e2 for 1.5" gives d2 and e2
        // and leaves "for" to the loop below.
        if (!line.Skip("opens") || line.TakeAll(clauses) is not [_, ..] cells)
            throw line.Mistake("a gate reads: gate c4 opens d2 e2 for 1.5");

        // The query is lazy, and its claims are made as the next statement spreads it. Walking it
        // twice would claim each cell again and throw.
        var columns = cells.Select(cell => _grid.Claim(FixtureKind.Columns, cell, line));
        var gate = new GatePlan(plate, [.. columns], UsualOpenSeconds);
        HashSet<string> said = [];
        while (line.HasMore)
        {
            string clause = line.TakeOneOf("what a gate does", clauses.Select(clause => (clause, clause)));
            if (!said.Add(clause))
                throw line.Mistake($"a gate says '{clause}' once at most");

            // The gate has its columns by now, which ReadThrown needs. TakeOneOf has let through
            // just the four clauses, so the last arm is 'sticks'.
            gate = clause switch
            {
                "for" => gate with { OpenSeconds = ReadSeconds(line) },
                "throws" => gate with { Crate = ReadThrown(line, gate) },
                "then" => ReadPartner(line, gate),
                _ => gate with { Sticks = true },
            };
        }

        return gate;
    }

    /// <summary>
    /// Zero and NaN fail the range and 10 passes. The invariant culture keeps the point as the
    /// decimal sign on every machine.
    /// </summary>
    private static float ReadSeconds(Sentence line) =>
        float.TryParse(line.Take("the time"), CultureInfo.InvariantCulture, out float seconds)
        && seconds is > 0 and <= 10
            ? seconds
            : throw line.Mistake("a gate stays open for more than 0 and up to 10 seconds");

    private Fixture ReadThrown(Sentence line, GatePlan gate)
    {
        string name = line.Take("the crate's cell");
        var crate = _grid.Claim(FixtureKind.Crate, name, line);
        // One of the columns must be a row below the crate: a crate at d2 needs columns at d3.
        return gate.Columns.Any(columns => GatePlan.Throws(columns, crate))
            ? crate
            : throw line.Mistake($"the crate at {name} must stand just up the map from the gate's columns");
    }

    // The partner may come later in the file, so it is found once every line has been read.
    private GatePlan ReadPartner(Sentence line, GatePlan gate)
    {
        if (!line.Skip("shuts"))
            throw line.Mistake("a partner reads: then shuts c4, the other gate's plate");
        // Read adds the gate after ReadGate returns, so the present count is the index this gate
        // will get.
        _partners.Add((_gates.Count, line.Take("the other gate's plate"), line));
        return gate;
    }

    private void FindPartners()
    {
        foreach (var (index, plate, line) in _partners)
        {
            // A plate can be claimed by one gate alone, so at most one matches; -1 means none.
            int partner = _gates.FindIndex(gate => MapText.NameOf(gate.Plate.Cell) == plate);
            _gates[index] = partner < 0 ? throw line.Mistake($"no gate has its plate at {plate}")
                : partner == index ? throw line.Mistake("a gate cannot shut itself")
                : _gates[index] with { Partner = partner };
        }
    }

    private Vector3[] ReadPlaces(Sentence line) => [.. line.TakeAll().Select(word => _grid.PlaceOf(word, line))];

    private Course Lay(Vector3[] corners, Sentence line)
    {
        // Zip pairs each corner with the next. A first or last leg of no length would also leave
        // Course with a zero heading.
        if (corners.Length < 2 || corners.Zip(corners.Skip(1)).Any(leg => leg.First == leg.Second))
            throw line.Mistake("a path needs two places or more, each different from the one before");

        var course = new Course(corners);
        foreach (var point in course.Points)
        {
            // The rounded course is tested, not the corners as written; a point passes if any one
            // of the overlapping pieces holds it.
            if (!_pieces.Any(piece => piece.Contains(point.FromAbove())))
                throw line.Mistake($"the path leaves the road at {_grid.NameAt(point)}");
        }

        return course;
    }
}
