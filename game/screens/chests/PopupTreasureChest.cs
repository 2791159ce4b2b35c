public sealed class PopupTreasureChest : UIGameCtrl<PopupTreasureChest>;
