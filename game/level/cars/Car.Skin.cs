public sealed partial class Car
{
    /// <summary>Anything but 0 for a car that keeps its own look whichever skin is equipped.</summary>
    public int checkSetSkinCar;

    /// <summary>Holds one model for each skin id.</summary>
    public required Node carHold;

    /// <summary>The id of the skin on show.</summary>
    public int curCar;

    /// <summary>The body on show, whose second material is the paint.</summary>
    public MeshView meshRenderer => carHold.Children[curCar].GetInChildren<MeshView>()!;

    public void DefaultSkinCar() => UpdateSkin();

    /// <summary>Shows the equipped skin, or the default one if the save names a skin that does not exist.</summary>
    public void UpdateSkin()
    {
        if (checkSetSkinCar != 0)
            return;

        int equipped = PlayerDataManager.S_instance.GetIdEquipSkin();
        carHold.Children[curCar].Active = false;
        curCar = equipped >= 0 && equipped < carHold.Children.Count ? equipped : 0;
        carHold.Children[curCar].Active = true;
    }

    public void SetColor(Colour colour) => meshRenderer.Materials[1].Colour = colour;
}
