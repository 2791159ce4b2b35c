/// <summary>The screen after a crash.</summary>
public sealed class UILose : UIGameCtrl<UILose>;
