namespace Tazzle.Content;

/// <summary>Greys a roll button while a press would do nothing, and replaces it once there is nothing to win.</summary>
internal sealed class RollButtonState(ShopTabType tab, Button button, Node completed, Node[] covers) : Component
{
    protected override void OnUpdate()
    {
        completed.Active = !Array.Exists(covers, static cover => cover.Active);
        button.Node.Active = !completed.Active;
        if (button.IsInteractable != UIShop.Instance!.CanRoll(tab))
            button.IsInteractable = !button.IsInteractable;
    }
}
