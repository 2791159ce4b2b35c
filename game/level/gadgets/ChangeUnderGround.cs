/// <summary>Records the theme of a level's ground.</summary>
public sealed class ChangeUnderGround : Component
{
    public MeshView? meshRenderer;
    public List<Material> materials = [];
    public UnderGroundType underGroundType;
}
