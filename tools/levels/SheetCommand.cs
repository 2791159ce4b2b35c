/*
 * Draws levels as tiles on PNG sheets of up to twelve, six to a row. For each level Photograph
 * boots a game, turns on its hint, adds the number as a caption and captures the screen; DrawTile
 * then cuts out the part around the play area and scales it into its tile. One studio serves all
 * the games and is disposed after the last sheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tazzle.Tools;

internal sealed class SheetCommand : Command
{
    private const int Across = 6;
    private const int PerSheet = 12;
    private const int TileWidth = 330;
    private const int TileHeight = 440;

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the sheets go." };

    public SheetCommand()
        : base("sheet", "Renders contact sheets of the levels with their solutions, with no display.")
    {
        Add(_folder);
        new LevelChoice().AddTo(this, (given, source, levels) => Run(given.GetRequiredValue(_folder), source, levels));
    }

    private static int Run(DirectoryInfo folder, LevelSource source, int[] levels)
    {
        folder.Create();
        using var studio = new Studio(Studio.UsualSize);
        foreach (int[] sheet in levels.Chunk(PerSheet))
        {
            // Rounds up, so that a part-filled row still gets its height: 7 levels take (7 + 5) /
            // 6 = 2 rows.
            int rows = (sheet.Length + Across - 1) / Across;
            var picture = Bitmap.Draw(Math.Min(sheet.Length, Across) * TileWidth, rows * TileHeight, canvas =>
            {
                foreach (var (place, level) in sheet.Index())
                {
                    var (row, column) = Math.DivRem(place, Across);
                    var tile = SKRect.Create(column * TileWidth, row * TileHeight, TileWidth, TileHeight);
                    DrawTile(canvas, tile, Photograph(studio, source.Load(level), level));
                }
            });
            // Named after its first and last level, so a sheet of 1 to 12 is levels-001-012.png,
            // and a later run with the same sheets overwrites it.
            string name = $"levels-{sheet[0]:000}-{sheet[^1]:000}.png";
            File.WriteAllBytes(Path.Join(folder.FullName, name), picture.ToPng());
        }

        Console.WriteLine($"{levels.Length} levels drawn in {folder.FullName}");
        return 0;
    }

    private static Bitmap Photograph(Studio studio, LevelPlan plan, int level)
    {
        using var host = studio.Boot(LevelSource.GameOf(plan, level), Playing.SaveAt(level)).EnterLevel();
        // The hint is switched on and given a frame before the hands are looked for, so that those
        // it brings up can be hidden and only the lines stay.
        host.Run(() => EventBus.Emit(EventConstants.ENABLE_HINT));
        host.Step();
        host.Run(() =>
        {
            foreach (var hand in Scene.FindAll<HandHint>())
                hand.HideHand();
            Scene.Add(UiLayer.Create("Caption", order: 1)).AddChild("Number")
                .Place(Anchor.TopLeft, 90, -Dimensions.PlayArea.Min.Y - 20, 160, 100)
                .Add(new Label($"{level}", Lettering.Heading));
        });
        return studio.Capture(host);
    }

    private static void DrawTile(SKCanvas canvas, SKRect tile, Bitmap screen)
    {
        float scale = (float)screen.Width / ScreenMetrics.Phone.Width;
        // The height that gives the cut the tile's proportions, so that nothing is stretched: a
        // screen 1080 wide gives 1080 * 440 / 330 = 1440.
        float height = screen.Width * tile.Height / tile.Width;
        var middle = SKRect.Create(0, Dimensions.PlayArea.Centre.Y * scale - height / 2, screen.Width, height);
        using var image = screen.ToImage();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Each tile is drawn 2 pixels in from its edges, which leaves a gap of 4 between
        // neighbours.
        canvas.DrawImage(image, middle, SKRect.Inflate(tile, -2, -2), smooth);
    }
}
