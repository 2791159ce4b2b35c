namespace Tazzle.Content;

/// <summary>A vehicle that the player can own. Nothing of it is built or painted until it is shown.</summary>
public sealed class Skin
{
    internal Skin(int id, string title, SkinSource source, RouteStyle livery, Action<Coachwork> draw, int price = 0)
    {
        (Id, Title, Source, Livery, Price) = (id, title, source, livery, price);
        Model = new VehicleModel(title, draw);
        Picture = Portrait.Of(title, draw, livery);
    }

    public int Id { get; }

    /// <summary>What the player reads, in at most 12 letters.</summary>
    public string Title { get; }

    public SkinSource Source { get; }

    /// <summary>In coins; 0 unless it comes from <see cref="SkinSource.Coins"/>.</summary>
    public int Price { get; }

    public TypeUnlockSkin Unlock => SkinCatalogue.UnlockOf(Source);

    public VehicleModel Model { get; }

    /// <summary>The route's style that it wears off the road, in its picture and in the showcase.</summary>
    public RouteStyle Livery { get; }

    /// <summary>A three-quarter view with a soft shadow, 4 wide by 3 high, on a clear background.</summary>
    public Picture Picture { get; }

    /// <summary>The model in its livery, standing on its origin and facing +z.</summary>
    public Node BuildShowcase() => Model.Build(Livery);

    internal DataShop ToEntry() => new()
    {
        idSkin = Id,
        name = ((VehiclesType)Id).ToString(),
        vehiclesType = (VehiclesType)Id,
        imageCar = Picture,
        typeUnlock = Unlock,
        openAds = Source == SkinSource.Ad ? TypeUnlockSkinAds.ADS : TypeUnlockSkinAds.NONE,
    };
}
