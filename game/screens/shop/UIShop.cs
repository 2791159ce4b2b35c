public sealed class UIShop : UIGameCtrl<UIShop>;
