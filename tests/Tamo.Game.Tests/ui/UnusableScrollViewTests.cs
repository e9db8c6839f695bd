/*
 * Runs the list and the grid through entering and leaving when one of the parts they need is
 * missing. Parts builds a view and a cell template with or without a content and a size, and Cases
 * supplies the two combinations that lack exactly one of them. The panel's active state shows
 * whether the module took part in each step, and a last test covers a module that is left without
 * having been entered.
 */
namespace Tamo.Game.Tests;

// A list or grid that can't make its cells, for want of a content or of a sized cell template, is still a module
// that is entered and left: its panel comes and goes like any other.
public sealed class UnusableScrollViewTests : IDisposable
{
    private readonly World _world = new(new Host());

    public static TheoryData<bool, bool> Cases => new()
    {
        { false, true },
        { true, false },
    };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_list_without_cells_still_hides_its_panel_when_left(bool hasContent, bool hasSizedTemplate)
    {
        var (view, template) = Parts(hasContent, hasSizedTemplate);
        // Starts hidden, so that the check after entering proves that the module itself showed it.
        var panel = new SceneObject("Panel") { IsActive = false };
        var list = new UIModuleScrollView<int>(view, template, eScrollPattern.VerticalDown) { Panel = panel };

        list.OnEnterModule();
        // No cell can be made for these entries, yet the call must neither throw nor keep the
        // panel hidden.
        list.OnScrollEnter([1, 2, 3]);
        Assert.True(panel.IsActive);

        list.OnExitModule();
        Assert.False(panel.IsActive);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_grid_without_cells_still_hides_its_panel_and_forgets_its_entries_when_left(
        bool hasContent, bool hasSizedTemplate)
    {
        var (view, template) = Parts(hasContent, hasSizedTemplate);
        var panel = new SceneObject("Panel") { IsActive = false };
        var grid = new Grid(view, template) { Panel = panel };

        grid.OnEnterModule();
        grid.OnScrollEnter([1, 2, 3]);
        Assert.True(panel.IsActive);
        // The entries are kept even though nothing can display them, so leaving has something to
        // clear.
        Assert.Equal(3, grid.Entries.Count);

        grid.OnExitModule();
        Assert.False(panel.IsActive);
        Assert.Empty(grid.Entries);
    }

    [Fact]
    public void A_module_that_never_asked_for_its_cells_is_not_left()
    {
        var panel = new SceneObject("Panel");
        var list = new ScrollViewListener<int> { Panel = panel };

        // Neither OnEnterModule nor OnScrollEnter came first, so leaving must do nothing and the
        // panel keeps the active state it was made with.
        list.OnExitModule();
        Assert.True(panel.IsActive);
    }

    private static (ScrollView View, Cell Template) Parts(bool hasContent, bool hasSizedTemplate)
    {
        var frame = new SceneObject();
        frame.Add(new Rect(100, 100));
        var view = frame.Add(new ScrollView { Content = hasContent ? frame.AddChild("Content").Add<Rect>() : null });
        var template = new SceneObject();
        // The template's size comes from its Rect; without one, a cell has no height or width to
        // lay rows out by.
        if (hasSizedTemplate)
            template.Add(new Rect(10, 10));
        return (view, template.Add<Cell>());
    }

    private sealed class Grid(ScrollView view, Cell template) : UIModuleGridScrollView<int>(view, template)
    {
        /// <summary>
        /// Reads the base class's own list, so it shows the three entries after entering and none
        /// after leaving.
        /// </summary>
        public IReadOnlyList<int> Entries => Datas;
    }

    private sealed class Cell : ScrollItem
    {
        protected override void OnAwake() { }

        protected override void OnStart() { }
    }
}
