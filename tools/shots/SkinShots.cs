namespace Tazzle.Tools;

/// <summary>Every skin: as the shop pictures it, and as it looks on the road, whole and wrecked.</summary>
internal static class SkinShots
{
    private const int PerPage = 12;

    public static IEnumerable<Shot> All =>
    [
        .. SkinCatalogue.All.OrderBy(skin => skin.Source).Chunk(PerPage)
            .Select((page, i) => Shot.OfScene($"skins-tiles-{i + 1}", () => Tiles(page))),
        .. RouteStyle.All.Select(style => Shot.OfScene($"skins-road-{style.Name}", () => Road(style))),
        Shot.OfScene("skins-wrecks", Wrecks),
    ];

    private static UiNode Tiles(Skin[] page)
    {
        var sheet = KitShots.Sheet();
        for (int i = 0; i < page.Length; i++)
        {
            var tile = sheet.AddChild(page[i].Title).Place(Anchor.Top, i % 2 * 530 - 265, -165 - i / 2 * 318, 510, 304);
            tile.AsPanel(Surfaces.Well).AddChild("Picture").Inset(0).AsIcon(page[i].Picture);
            tile.AddChild("Title").Inset(20, 256, 20, 8).AsText(page[i].Title, Lettering.Caption, Anchor.Left);
        }

        return sheet;
    }

    private static Node Road(RouteStyle style) => Parade(
    [
        .. SkinCatalogue.All.Select(skin => skin.Model.Build(style)),
        Vehicles.Enemy.Build(), Vehicles.Grey.Build(RouteStyle.Grey), Vehicles.Bulldozer.Build(style),
    ], degrees: 50 * RouteStyle.All.ToList().IndexOf(style));

    private static Node Wrecks() => Parade([.. SkinCatalogue.All.Select(skin =>
    {
        var wreck = skin.BuildShowcase();
        wreck.Get<MeshView>()!.Mesh = skin.Model.Dented;
        return wreck;
    })], degrees: 220);

    private static Node Parade(Node[] vehicles, float degrees)
    {
        Array.ForEach(vehicles, vehicle => vehicle.LocalRotation = Turn.AboutY(degrees));
        return ModelShots.Sheet(columns: 6, spacing: 3, vehicles);
    }
}
