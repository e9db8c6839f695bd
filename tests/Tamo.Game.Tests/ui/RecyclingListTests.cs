/*
 * Tests the scrolling list and grid that reuse a few cells for many entries. The constructor
 * builds a view four and a half steps wide and high, with an empty content and a cell template.
 * Each test enters a module, gives it its entries, moves the content with ScrollTo and reads from
 * Shown which entries the live cells hold. The World must exist before any scene object and is
 * disposed after each test.
 */
namespace Tamo.Game.Tests;

public sealed class RecyclingListTests : IDisposable
{
    // An odd size, so that the cells' positions are not exact in binary.
    private const float Step = 33.3f;

    private readonly World _world = new(new Host());
    private readonly ScrollView _view;
    private readonly Rect _content;
    private readonly Cell _template;

    public RecyclingListTests()
    {
        var frame = new SceneObject();
        frame.Add(new Rect(4.5f * Step, 4.5f * Step));
        _content = frame.AddChild("Content").Add<Rect>();
        _view = frame.Add(new ScrollView { Content = _content, Horizontal = true });
        // The template stands on an object of its own, outside the content, so Cells does not
        // count it.
        _template = new SceneObject().Add(new Rect(Step, Step)).Object.Add<Cell>();
    }

    private List<Cell> Cells => _content.Object.GetAllInChildren<Cell>();
    /// <summary>
    /// Sorted, because reused cells do not stay in the order of their entries.
    /// </summary>
    private IEnumerable<int> Shown => Cells.Where(cell => cell.IsAlive).Select(cell => cell.Entry).Order();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(eScrollPattern.VerticalDown, 0, 1, 5)]
    [InlineData(eScrollPattern.VerticalUp, 0, -1, 5)]
    [InlineData(eScrollPattern.Horizontal, -1, 0, 4)]
    public void A_list_shows_the_pages_around_the_view_however_far_it_jumps(eScrollPattern pattern, int x, int y, int pageSize)
    {
        var list = new UIModuleScrollView<int>(_view, _template, pattern);
        list.OnEnterModule();
        list.OnScrollEnter([.. Enumerable.Range(0, 100)]);
        Assert.Equal(Enumerable.Range(0, 2 * pageSize), Shown);

        foreach (var page in new[] { 1, 8, 3 })
        {
            // Half a step past the start of the page. With pages of 5, page 8 puts the offset at
            // 40.5 steps, and entries 35 to 49 must show: that page and one on either side.
            ScrollTo(new Vector2(x, y) * (page * pageSize + 0.5f));
            Assert.Equal(Enumerable.Range((page - 1) * pageSize, 3 * pageSize), Shown);
        }

        list.RemoveData(0);
        // The last jump was to page 3. With pages of 5 the cells held 10 to 24; with entry 0 gone
        // each place holds the next number, so 11 to 25.
        Assert.Equal(Enumerable.Range(2 * pageSize + 1, 3 * pageSize), Shown);
        // Three pages of cells are all there are, so the jumps made no extra ones.
        Assert.Equal(3 * pageSize, Cells.Count);
    }

    [Fact]
    public void A_grid_recycles_its_rows_and_reports_the_cell_that_is_pressed()
    {
        var grid = new Grid(_view, _template);
        List<int> entries = [.. Enumerable.Range(0, 50)];
        grid.OnEnterModule();
        grid.OnScrollEnter(entries);
        Assert.Equal(Enumerable.Range(0, 24), Shown);

        ScrollTo(new Vector2(0, 8.2f));
        // With four cells to a row, 8.2 rows down makes row 8 the first, which starts at entry 32.
        // Only 18 entries remain up to 49.
        Assert.Equal(Enumerable.Range(32, 18), Shown);

        Cells.Single(cell => cell.Entry == 40).OnButtonClick();
        Assert.Equal(40, grid.Selected?.Entry);

        grid.OnExitModule();
        Assert.Empty(Shown);
        // Leaving empties the grid but not the list that the caller passed in.
        Assert.Equal(50, entries.Count);
    }

    private void ScrollTo(Vector2 steps)
    {
        // The module reacts to the content's position during a frame, so one must run before the
        // cells are read.
        _content.AnchoredPosition = steps * Step;
        _world.RunFrame(0.02f);
    }

    private sealed class Grid(ScrollView view, Cell template) : UIModuleGridScrollView<int>(view, template)
    {
        public Cell? Selected { get; private set; }

        public override void OnSelectEvent<TValue>(TValue value) => Selected = value as Cell;
    }

    private sealed class Cell : ScrollItem
    {
        public int Entry { get; private set; }

        public override void SetInfo<T>(T data, IScrollReceiver? receiver)
        {
            base.SetInfo(data, receiver);
            // The override is generic, so the entry is taken by a type test; -1 marks data that is
            // not an int.
            Entry = data is int entry ? entry : -1;
        }

        protected override void OnAwake() { }

        protected override void OnStart() { }
    }
}
