/*
 * Plans a whole roll at once, then plays it back by the clock. OnEnabled fills _stops from the
 * winning tile backwards, OnUpdate turns the elapsed time into a hop number, and HopTo moves the
 * frame there with a pop and a sound. UIShop.Instance.br must hold the winner's index in tiles
 * before this is enabled.
 */
namespace Tazzle.Content;

/// <summary>While enabled, hops a frame over the locked tiles, ever slower, to end on the one that is won.</summary>
internal sealed class RollCursor(UiNode frame, ItemSkinElement[] tiles) : Component
{
    private const int Hops = 15;
    private const float SecondsToLastHop = UIShop.RollSeconds - 0.45f;

    private readonly ItemSkinElement[] _stops = new ItemSkinElement[Hops + 1];
    private float _elapsed;
    private int _hop;

    protected override void OnEnabled()
    {
        _stops[Hops] = tiles[UIShop.Instance!.br];
        for (int hop = Hops - 1; hop >= 0; hop--)
        {
            var next = _stops[hop + 1];
            // Leaves out the stop that follows, so that the frame moves on each hop. If no other
            // tile is locked, it stays on that stop.
            var others = Array.FindAll(tiles, tile => tile.Lock.Active && tile != next);
            _stops[hop] = others.Length > 0 ? others[Dice.Range(0, others.Length)] : next;
        }

        (_elapsed, frame.Active) = (0, true);
        HopTo(0);
    }

    protected override void OnUpdate()
    {
        _elapsed += Clock.Delta;
        // Held at 0, as a negative number to the power of 1.6 is not a number.
        float left = MathF.Max(0, 1 - _elapsed / SecondsToLastHop);
        // At half time left is 0.5 and the hop is 10 of 15, so the last five take as long as the
        // first ten.
        int hop = (int)(Hops * (1 - MathF.Pow(left, 1.6f)));
        if (hop != _hop)
            HopTo(hop);
    }

    protected override void OnDisabled() => frame.Active = false;

    private void HopTo(int hop)
    {
        _hop = hop;
        var tile = (UiNode)_stops[hop].Node;
        frame.Place(tile.AnchorMin, tile.Offset.X, tile.Offset.Y, tile.Size.X, tile.Size.Y);
        frame.LocalScale = new Vector3(1.14f);
        frame.TweenScale(1, 0.12f);
        AudioManager.Play(sounds => sounds.spinRandom);
    }
}
