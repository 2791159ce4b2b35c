/// <summary>The screen after a won level.</summary>
public sealed class UIWin : UIGameCtrl<UIWin>;
