/// <summary>
/// Keys the lists in SkinDataSO, whose unlock lookups read only Skin.
/// </summary>
public enum TypeEquipment
{
    Skin,
    Pet,
}
