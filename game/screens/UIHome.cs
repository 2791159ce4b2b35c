/// <summary>The screen over the current level when the game opens.</summary>
public sealed class UIHome : UIGameCtrl<UIHome>;
