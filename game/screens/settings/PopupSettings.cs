public sealed class PopupSettings : UIGameCtrl<PopupSettings>;
