/// <summary>
/// Names the ground themes; a ChangeUnderGround left unset reads as BEACH, the zero value.
/// </summary>
public enum UnderGroundType
{
    BEACH,
    GALAXY,
    SNOW,
    PARK,
    LAYER,
    OCEAN,
}
