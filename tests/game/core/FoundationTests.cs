/*
 * Covers the small building blocks that the rest of the game stands on: singletons and screens,
 * the node pool, the random sequence, name clean-up and the skin catalogue. Each test gets a
 * freshly booted empty app, disposed of afterwards, and spawns what it needs. Some outcomes, such
 * as the removal of a surplus copy, are checked only after a step.
 */
using Tazzle.Tests.Engine;

namespace Tazzle.Tests.Game;

public sealed class FoundationTests : IDisposable
{
    private readonly HeadlessHost _host = EmptyApp.Boot();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_singleton_outlives_a_later_copy_and_is_searched_for_again_once_it_is_gone()
    {
        Assert.Null(Pooler.Instance);
        var first = EmptyApp.Spawn(new Pooler());
        var copy = EmptyApp.Spawn(new Pooler());
        _host.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, Pooler.Instance);

        first.Node.Active = false;
        first.Node.Destroy();
        // The successor arrives before the next step, in the very frame in which the first is
        // destroyed, and must not be rejected as a copy.
        var successor = EmptyApp.Spawn(new Pooler());
        _host.Step();

        Assert.Same(successor, Pooler.Instance);
    }

    [Fact]
    public void A_singleton_that_names_a_template_is_made_from_it()
    {
        Assets.Register("lighthouse", new Template(() => new Node("Prefab").Add<Lighthouse>().Node));

        // Nothing was spawned: reading Instance makes the node from the template registered under
        // the attribute's name, and renames it from "Prefab" to the type's name.
        Assert.Equal(nameof(Lighthouse), Lighthouse.Instance!.Node.Name);
    }

    [Fact]
    public void A_screen_stays_registered_while_hidden_and_when_a_copy_of_it_is_rejected()
    {
        var screen = EmptyApp.Spawn(new Notice());
        screen.OnBackPressed(screen);
        var copy = EmptyApp.Spawn(new Notice());
        _host.Step();

        Assert.True(copy.IsDestroyed);
        Assert.Same(screen, Notice.Instance);
        screen.Node.DestroyNow();
        Assert.Null(Notice.Instance);
    }

    [Fact]
    public void The_pool_reuses_a_returned_node_once_and_only_for_its_own_template()
    {
        var pool = EmptyApp.Spawn(new Pooler());
        Template apple = new(() => new Node("Apple")), pear = new(() => new Node("Pear"));
        var first = pool.Spawn(apple, Vector3.Zero, Quaternion.Identity);
        pool.Despawn(first);
        // The second return must not put the node in the pool twice, or the two spawns of an apple
        // below would hand out the same node.
        pool.Despawn(first);
        Assert.False(first.Active);

        Assert.Equal("Pear", pool.SpawnParent(pear, pool.Node).Name);
        Assert.Same(first, pool.Spawn(apple, Vector3.One, Quaternion.Identity));
        Assert.Equal((true, Vector3.One), (first.Active, first.Position));
        var second = pool.Spawn(apple, Vector3.One, Quaternion.Identity);
        Assert.NotSame(first, second);

        // A pooled copy stands for its template.
        pool.Despawn(first);
        var element = first.Get<PoolElement>()!;
        Assert.Same(element, pool.Spawn(second.Get<PoolElement>()!, Vector3.UnitX, Quaternion.Identity));
        Assert.Equal((true, Vector3.UnitX), (first.Active, first.Position));
        // The element is in use again by now, so the pool has to make another apple.
        Assert.Equal("Apple", pool.Spawn(element, Vector3.Zero, Quaternion.Identity).Node.Name);

        _host.ExpectError("Despawn Error");
        pool.Despawn(pool.Node);
        Assert.Equal("Despawn Error", Assert.Single(_host.Log).Message);
        var stranger = EmptyApp.Spawn(new PoolElement());
        Assert.Throws<ArgumentException>(() => pool.Spawn(stranger, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void A_random_sequence_gives_each_value_once()
    {
        var sequence = new RandomSequenceGenerator(10, 29);

        // Both bounds belong to the range, so 10 to 29 gives 20 values. If every order is equally
        // likely, a sorted result has a chance of 1 in 20!.
        int[] values = [.. Enumerable.Range(0, 20).Select(_ => sequence.GetNext())];

        Assert.Equal(Enumerable.Range(10, 20), values.Order());
        Assert.NotEqual(values.Order(), values);
    }

    [Fact]
    public void Accents_come_off_a_name_and_all_else_stays()
    {
        Assert.Equal("Nguyen Zoe 7 🚗", GameHelper.RemoveDiacritics("Nguyễn Zoë 7 🚗"));
        // Half a surrogate pair is not valid text, and string.Normalize throws on such input; here
        // it has to come out as U+FFFD.
        Assert.Equal("e\uFFFD", GameHelper.RemoveDiacritics("é\uD83D"));
    }

    [Fact]
    public void Skins_are_counted_within_their_own_series()
    {
        DataShop Skin(int id, TypeUnlockSkin unlock) => new() { idSkin = id, typeUnlock = unlock };
        var catalogue = new SkinDataSO();
        Assert.Null(catalogue.GetDataSkinByTypeUnlock(TypeUnlockSkin.COIN, 1));
        catalogue.dataShop[TypeEquipment.Skin] =
            [Skin(0, TypeUnlockSkin.KEY), Skin(1, TypeUnlockSkin.COIN), Skin(2, TypeUnlockSkin.COIN)];

        // The index counts from zero among the skins of one unlock type: the coin skins are 1 and
        // 2, so index 1 finds skin 2 and index 2 finds none.
        Assert.Equal(2, catalogue.GetDataSkinByTypeUnlockChest(TypeUnlockSkin.COIN, 1)?.idSkin);
        Assert.Null(catalogue.GetDataSkinByTypeUnlockChest(TypeUnlockSkin.COIN, 2));
        Assert.Null(catalogue.GetDataSkinByTypeUnlock(TypeUnlockSkin.KEY, 1));
    }

    [Singleton("lighthouse")]
    private sealed class Lighthouse : Singleton<Lighthouse>;

    private sealed class Notice : UIGameCtrl<Notice>;
}
