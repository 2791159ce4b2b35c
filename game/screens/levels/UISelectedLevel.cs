/*
 * Fills a container with numbered level buttons and scrolls it towards the player's newest level.
 * OnStarted makes the buttons before it scrolls, because ScrollToNewest measures the tiles
 * themselves; OnEnabled only scrolls again.
 */
using Game_Tazzle;

/// <summary>The list of levels.</summary>
public sealed class UISelectedLevel : UIGameCtrl<UISelectedLevel>
{
    public required Node _container;

    /// <summary>Carries a <see cref="UILevelElement"/>.</summary>
    public required Template _itemLevelElement;

    public required ScrollView scrollView;

    private static GameManager Game => GameManager.Instance;

    public void BackGame()
    {
        OnBackPressed(this);
        Game.LoadNewestLevel();
        Game.uiManager.OpenUI(UIHome.Instance, UIGame.UI_HOME);
    }

    public void AddItemLevelElement() => AddButtons(Game.totalLevel + 1, DataLevel.GetLevelVirtual());

    public void AddUILevelElement() => AddButtons(30, 30);

    protected override void OnEnabled() => ScrollToNewest();

    protected override void OnStarted()
    {
        AddButtons(1, Game.totalLevel);
        ScrollToNewest();
    }

    /// <summary>
    /// Both ends are included, so 30 to 30 adds one tile, and a first above last adds none.
    /// </summary>
    private void AddButtons(int first, int last)
    {
        for (int level = first; level <= last; level++)
            _itemLevelElement.Instantiate(_container).Get<UILevelElement>()!.idbtn = level;
    }

    /// <summary>With the row before its own as the first in view.</summary>
    private void ScrollToNewest()
    {
        float[] rows =
            [.. _container.Children.Take(DataLevel.GetLevel()).Select(tile => tile.LocalPosition.Y).Distinct()];
        // The pattern needs at least three distinct rows. With rows at 0, -100, -200 and -300,
        // before is -200 and the scroll is 200; with fewer than three it stays at 0.
        scrollView.Position = rows is [var first, .., var before, _] ? first - before : 0;
    }
}
