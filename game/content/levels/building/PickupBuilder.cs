namespace Tazzle.Content;

/// <summary>Builds a level's coins and its key.</summary>
internal static class PickupBuilder
{
    // Wide enough that a car anywhere on its cell's lane takes it, and no car on the next lane does.
    private static readonly Vector3 Reach = new(1.4f, 2, 1.4f);

    public static Node Build(LevelPlan plan)
    {
        var hold = new Node("Pickups");
        hold.Add(new ResetCoinAndKey { hold = hold });
        foreach (var fixture in plan.Fixtures.Where(fixture => fixture.Kind is FixtureKind.Coin or FixtureKind.Key))
        {
            var spot = hold.AddChild($"{fixture.Kind} spot");
            spot.LocalPosition = plan.Map.CentreOf(fixture.Cell);
            var coin = AddItem(spot, TypeItem.Coin, Pickups.Coin());
            if (fixture.Kind == FixtureKind.Key)
                spot.Add(new SwapKey { key = AddItem(spot, TypeItem.Key, Pickups.Key()), coin = coin });
            else
                spot.Add(new CoinParent { coin = coin });
        }

        return hold;
    }

    private static AnimCoinKey AddItem(Node spot, TypeItem type, PickupLook look)
    {
        var node = spot.AddChild(look.Node);
        node.Add(new Hitbox { Size = Reach, IsTrigger = true });
        var sparkle = node.AddEffect(Effects.PickupSparkle());
        return node.Add(new AnimCoinKey { typeItem = type, parent = look.Spinner, fx = sparkle });
    }
}
