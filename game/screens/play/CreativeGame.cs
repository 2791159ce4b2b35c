/// <summary>The buttons of an overlay for filming adverts. In this game they do nothing.</summary>
public sealed class CreativeGame : Component
{
    public Label? txt;

    public void SkipLevel()
    {
    }

    public void HideUI()
    {
    }
}
