/// <summary>A screen or popup, as the <see cref="UIManager"/> knows it.</summary>
public abstract class UIGameCtrl : ListeningComponent
{
    /// <summary>Hides a screen; screens pass themselves.</summary>
    public virtual void OnBackPressed(UIGameCtrl screen) => screen.Node.Active = false;
}
