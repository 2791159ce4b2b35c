namespace Tazzle.Content;

/// <summary>Every skin. Saves hold the ids and count along each series, so neither may be reordered.</summary>
public static class SkinCatalogue
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        new(0, "Runabout", SkinSource.Starter, Red, VehicleSkins.Runabout),
        new(1, "Bubble Car", SkinSource.Coins, Green, VehicleSkins.Runabout, price: 300),
        new(2, "Roadster", SkinSource.Coins, Red, VehicleSkins.Runabout, price: 800),
        new(3, "Camper", SkinSource.Coins, Blue, VehicleSkins.Runabout, price: 1500),
        new(4, "Royal Coach", SkinSource.Coins, Blue, VehicleSkins.Runabout, price: 14000),
        new(5, "Taxi", SkinSource.Tab1, Yellow, VehicleSkins.Runabout),
        new(6, "Pickup", SkinSource.Tab1, Blue, VehicleSkins.Runabout),
        new(7, "Ice Cream", SkinSource.Tab1, Green, VehicleSkins.Runabout),
        new(8, "Fire Engine", SkinSource.Tab1, Red, VehicleSkins.Runabout),
        new(9, "Patrol Car", SkinSource.Tab1, Blue, VehicleSkins.Runabout),
        new(10, "Tractor", SkinSource.Tab1, Green, VehicleSkins.Runabout),
        new(11, "Ambulance", SkinSource.Tab1, Red, VehicleSkins.Runabout),
        new(12, "Mixer", SkinSource.Tab1, Yellow, VehicleSkins.Runabout),
        new(13, "Go-Kart", SkinSource.Tab2, Green, VehicleSkins.Runabout),
        new(14, "Rally Car", SkinSource.Tab2, Blue, VehicleSkins.Runabout),
        new(15, "Hot Rod", SkinSource.Tab2, Red, VehicleSkins.Runabout),
        new(16, "Dune Buggy", SkinSource.Tab2, Yellow, VehicleSkins.Runabout),
        new(17, "Old Timer", SkinSource.Tab2, Green, VehicleSkins.Runabout),
        new(18, "Dragster", SkinSource.Tab2, Yellow, VehicleSkins.Runabout),
        new(19, "Big Wheels", SkinSource.Tab2, Blue, VehicleSkins.Runabout),
        new(20, "Grand Prix", SkinSource.Tab2, Red, VehicleSkins.Runabout),
        new(21, "Rocket", SkinSource.Tab2, Blue, VehicleSkins.Runabout),
        new(22, "Bathtub", SkinSource.Chest, Blue, VehicleSkins.Runabout),
        new(23, "Sneaker", SkinSource.Chest, Red, VehicleSkins.Runabout),
        new(24, "Pencil", SkinSource.Chest, Yellow, VehicleSkins.Runabout),
        new(25, "Sofa", SkinSource.Chest, Green, VehicleSkins.Runabout),
        new(26, "Submarine", SkinSource.Chest, Yellow, VehicleSkins.Runabout),
        new(27, "Piano", SkinSource.Chest, Red, VehicleSkins.Runabout),
        new(28, "Pirate Ship", SkinSource.Chest, Blue, VehicleSkins.Runabout),
        new(29, "Saucer", SkinSource.Chest, Green, VehicleSkins.Runabout),
        new(30, "Treasure", SkinSource.Chest, Red, VehicleSkins.Runabout),
        new(31, "Dodgem", SkinSource.Ad, Green, VehicleSkins.Runabout),
        new(32, "Speedboat", SkinSource.Ad, Blue, VehicleSkins.Runabout),
        new(33, "Biplane", SkinSource.Ad, Red, VehicleSkins.Runabout),
        new(34, "Moon Rover", SkinSource.Ad, Yellow, VehicleSkins.Runabout),
        new(35, "Dragon", SkinSource.Coins, Red, VehicleSkins.Runabout, price: 20000),
        new(36, "Duck", SkinSource.Box, Yellow, VehicleSkins.Runabout),
        new(37, "Hot Dog", SkinSource.Box, Red, VehicleSkins.Runabout),
        new(38, "Turtle", SkinSource.Box, Green, VehicleSkins.Runabout),
        new(39, "Doughnut", SkinSource.Box, Blue, VehicleSkins.Runabout),
        new(40, "Ladybird", SkinSource.Box, Red, VehicleSkins.Runabout),
        new(41, "Cheese", SkinSource.Box, Yellow, VehicleSkins.Runabout),
        new(42, "Whale", SkinSource.Box, Blue, VehicleSkins.Runabout),
        new(43, "Cake", SkinSource.Box, Red, VehicleSkins.Runabout),
        new(44, "Crocodile", SkinSource.Box, Green, VehicleSkins.Runabout),
        new(45, "Town Bus", SkinSource.Coins, Red, VehicleSkins.Runabout, price: 3000),
        new(46, "Limousine", SkinSource.Coins, Yellow, VehicleSkins.Runabout, price: 5000),
        new(47, "Steam Train", SkinSource.Coins, Green, VehicleSkins.Runabout, price: 8000),
    ];

    /// <summary>The catalogue as the screens' rules read it.</summary>
    public static SkinDataSO Data { get; } = new()
    {
        dataShop = { [TypeEquipment.Skin] = [.. All.Select(skin => skin.ToEntry())] },
    };

    private static RouteStyle Red => RouteStyle.All[0];

    private static RouteStyle Blue => RouteStyle.All[1];

    private static RouteStyle Yellow => RouteStyle.All[2];

    private static RouteStyle Green => RouteStyle.All[3];

    /// <summary>In the order in which a series gives them, or from the cheapest up.</summary>
    public static IReadOnlyList<Skin> From(SkinSource source) =>
        [.. All.Where(skin => skin.Source == source).OrderBy(skin => skin.Price)];

    /// <summary>The unlock type under which <see cref="Data"/> files the skins of a source.</summary>
    public static TypeUnlockSkin UnlockOf(SkinSource source) => source switch
    {
        SkinSource.Tab1 or SkinSource.Tab2 => TypeUnlockSkin.SPIN,
        SkinSource.Chest => TypeUnlockSkin.KEY,
        SkinSource.Box => TypeUnlockSkin.CHEST_BOX,
        SkinSource.Coins or SkinSource.Ad => TypeUnlockSkin.COIN,
        _ => TypeUnlockSkin.NONE,
    };
}
