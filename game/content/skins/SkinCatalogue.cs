/*
 * Lists the skins and derives from that one list what the shop needs. Static initialisers run from
 * top to bottom, so All has to stay above Data, which turns each skin into an entry through
 * ToEntry. That calls UnlockOf in turn, which reads no static state and so can run while the class
 * is still being set up. From filters by source and sorts by price with a stable sort: skins of
 * equal price, such as a whole series at 0, keep their list order, while the coin skins come out
 * as ids 1, 2, 3, 45, 46, 47, 4, 35.
 */
namespace Tazzle.Content;

/// <summary>Every skin. Saves hold the ids and count along each series, so neither may be reordered.</summary>
public static class SkinCatalogue
{
    /// <summary>By id.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        new(0, "Runabout", SkinSource.Starter, Red, Classics.Runabout),
        new(1, "Wind-Up", SkinSource.Coins, Green, Classics.WindUp, price: 300),
        new(2, "Roadster", SkinSource.Coins, Red, Classics.Roadster, price: 800),
        new(3, "Camper", SkinSource.Coins, Blue, Classics.Camper, price: 1500),
        new(4, "Royal Coach", SkinSource.Coins, Blue, Showpieces.RoyalCoach, price: 14000),
        new(5, "Taxi", SkinSource.Tab1, Yellow, Townsfolk.Taxi),
        new(6, "Pickup", SkinSource.Tab1, Blue, Townsfolk.Pickup),
        new(7, "Ice Cream", SkinSource.Tab1, Green, Townsfolk.IceCream),
        new(8, "Fire Engine", SkinSource.Tab1, Red, Townsfolk.FireEngine),
        new(9, "Patrol Car", SkinSource.Tab1, Blue, Townsfolk.PatrolCar),
        new(10, "Tractor", SkinSource.Tab1, Green, Townsfolk.Tractor),
        new(11, "Ambulance", SkinSource.Tab1, Red, Townsfolk.Ambulance),
        new(12, "Mixer", SkinSource.Tab1, Yellow, Townsfolk.Mixer),
        new(13, "Go-Kart", SkinSource.Tab2, Green, Racers.GoKart),
        new(14, "Rally Car", SkinSource.Tab2, Blue, Racers.RallyCar),
        new(15, "Hot Rod", SkinSource.Tab2, Red, Racers.HotRod),
        new(16, "Dune Buggy", SkinSource.Tab2, Yellow, Racers.DuneBuggy),
        new(17, "Old Timer", SkinSource.Tab2, Green, Racers.OldTimer),
        new(18, "Dragster", SkinSource.Tab2, Yellow, Racers.Dragster),
        new(19, "Big Wheels", SkinSource.Tab2, Blue, Racers.BigWheels),
        new(20, "Grand Prix", SkinSource.Tab2, Red, Racers.GrandPrix),
        new(21, "Rocket", SkinSource.Tab2, Blue, Racers.Rocket),
        new(22, "Bathtub", SkinSource.Chest, Blue, Oddities.Bathtub),
        new(23, "Sneaker", SkinSource.Chest, Red, Oddities.Sneaker),
        new(24, "Pencil", SkinSource.Chest, Yellow, Oddities.Pencil),
        new(25, "Sofa", SkinSource.Chest, Blue, Oddities.Sofa),
        new(26, "Submarine", SkinSource.Chest, Green, Oddities.Submarine),
        new(27, "Piano", SkinSource.Chest, Red, Oddities.Piano),
        new(28, "Pirate Ship", SkinSource.Chest, Blue, Oddities.PirateShip),
        new(29, "Saucer", SkinSource.Chest, Green, Oddities.Saucer),
        new(30, "Treasure", SkinSource.Chest, Red, Oddities.Treasure),
        new(31, "Dodgem", SkinSource.Ad, Green, Joyrides.Dodgem),
        new(32, "Speedboat", SkinSource.Ad, Blue, Joyrides.Speedboat),
        new(33, "Biplane", SkinSource.Ad, Red, Joyrides.Biplane),
        new(34, "Moon Rover", SkinSource.Ad, Yellow, Joyrides.MoonRover),
        new(35, "Dragon", SkinSource.Coins, Red, Showpieces.Dragon, price: 20000),
        new(36, "Duck", SkinSource.Box, Yellow, Animals.Duck),
        new(37, "Hot Dog", SkinSource.Box, Red, Snacks.HotDog),
        new(38, "Turtle", SkinSource.Box, Green, Animals.Turtle),
        new(39, "Doughnut", SkinSource.Box, Blue, Snacks.Doughnut),
        new(40, "Ladybird", SkinSource.Box, Red, Animals.Ladybird),
        new(41, "Cheese", SkinSource.Box, Yellow, Snacks.Cheese),
        new(42, "Whale", SkinSource.Box, Blue, Animals.Whale),
        new(43, "Cake", SkinSource.Box, Red, Snacks.Cake),
        new(44, "Crocodile", SkinSource.Box, Green, Animals.Crocodile),
        new(45, "Town Bus", SkinSource.Coins, Red, Classics.TownBus, price: 3000),
        new(46, "Limousine", SkinSource.Coins, Blue, Classics.Limousine, price: 5000),
        new(47, "Steam Train", SkinSource.Coins, Green, Showpieces.SteamTrain, price: 8000),
    ];

    /// <summary>The catalogue as the screens' rules read it.</summary>
    public static SkinDataSO Data { get; } = new()
    {
        dataShop = { [TypeEquipment.Skin] = [.. All.Select(skin => skin.ToEntry())] },
    };

    /// <summary>
    /// A property and not a field, like the three below: a static field declared after All would
    /// still be null while All is being filled, and every red skin would get no livery.
    /// </summary>
    private static RouteStyle Red => RouteStyle.All[0];

    /// <summary>
    /// The colour names hold only as long as RouteStyle.All keeps its order. Swapping two styles
    /// there would repaint the skins that use them, in the portrait and in the showcase alike,
    /// since Skin passes one livery to both.
    /// </summary>
    private static RouteStyle Blue => RouteStyle.All[1];

    /// <summary>
    /// Chosen per skin in the list above, and it colours only what the model leaves to the livery;
    /// tints that a model names itself, such as a white roof or gold lamps, are asked for
    /// separately.
    /// </summary>
    private static RouteStyle Yellow => RouteStyle.All[2];

    /// <summary>
    /// The highest index in use, so RouteStyle.All needs at least four styles. With fewer, the
    /// failure would come from filling All, and the first use of this class would throw a
    /// TypeInitializationException.
    /// </summary>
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
