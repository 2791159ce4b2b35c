/// <summary>The gift after every eleventh level.</summary>
public sealed class PopupSupriseBox : UIGameCtrl<PopupSupriseBox>;
