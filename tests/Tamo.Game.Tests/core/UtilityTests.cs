/*
 * Checks small helpers that have little to do with each other: episode numbers, text formatting,
 * shuffling, searches in the object tree and the undo history. The searches run on small trees
 * built in place, and the history is driven with Step, a command whose only behaviour is to
 * succeed or fail as told.
 */
namespace Tamo.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly World _world = new(new Host { Seed = 1 });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The level is divided by 20 and rounded up, so 20 gives 1 and 21 gives 2. Level 0 gives 0,
    /// and the result stops at 8, which is why 161 doesn't reach 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(160, 8)]
    [InlineData(161, 8)]
    public void Twenty_levels_make_an_episode(uint level, uint episode) =>
        Assert.Equal(episode, Utils.GetStageIndexFromLevel(level));

    [Fact]
    public void A_format_without_arguments_stays_as_written()
    {
        // Without arguments the text isn't parsed at all, so the doubled brace stays double; with
        // one, the usual format rules turn it into a single brace.
        Assert.Equal("{0} {{", StringUtil.Format("{0} {{"));
        Assert.Equal("07 {", StringUtil.Format("{0:00} {{", 7));
    }

    [Fact]
    public void A_partial_shuffle_reaches_every_order_and_leaves_the_rest()
    {
        HashSet<string> orders = [];
        // Shuffling three of four letters gives 3! = 6 orders with d always last. If they are
        // equally likely, 100 tries miss one of them less than once in a million runs.
        for (var i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abcd"];
            Utils.ShuffleList(letters, 3);
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abcd", "acbd", "bacd", "bcad", "cabd", "cbad"], orders.Order());
    }

    [Fact]
    public void Searches_go_depth_first_and_pass_over_a_name_without_the_component()
    {
        var root = new SceneObject("Root");
        var outer = root.AddChild("B");
        var inner = outer.AddChild("B").Add<Label>();
        var last = root.AddChild("A");

        // The result follows the tree and not the order of the names asked for: B, the B inside
        // it, then A.
        Assert.Equal([outer, inner.Object, last], GameObjectFactory.FindChildGameObjects(root, "A", "B"));
        Assert.Null(GameObjectFactory.FindChildGameObjects(root, "C"));
        // The outer B has no Label, so the search goes on to the inner one. The next search looks
        // at direct children only and finds nothing.
        Assert.Same(inner, ComponentFactory.FindInDescendantsByName<Label>(root, "B"));
        Assert.Null(ComponentFactory.FindInChildrenByName<Label>(root, "B"));
    }

    [Fact]
    public void A_missing_component_is_added_only_when_asked_and_only_once()
    {
        var root = new SceneObject();
        Assert.Null(ComponentFactory.GetChildComponent<Label>(root, IfNotExist.ReturnNull));

        var added = ComponentFactory.GetChildComponent<Label>(root, IfNotExist.AddNew);

        Assert.Same(added, ComponentFactory.GetChildComponent<Label>(root, IfNotExist.AddNew));
        // The added child is named after the component's full type name, and a second child would
        // fail here.
        Assert.Equal(typeof(Label).FullName, Assert.Single(root.Children).Name);
    }

    [Fact]
    public void The_history_keeps_the_newest_commands_and_a_new_one_ends_redoing()
    {
        var history = new CommandManager { MaxCommand = 2 };
        bool Run(string name, bool succeeds = true)
        {
            history.CurrentCommand = new Step(name, succeeds);
            return history.Execute();
        }

        // The failed command isn't stored. With room for two, c pushes out a, so the undos below
        // give c, b and then null.
        Assert.Equal([true, true, false, true], [Run("a"), Run("b"), Run("failed", succeeds: false), Run("c")]);
        Assert.Equal(("c", "b", null), (history.Undo()?.Name, history.Undo()?.Name, history.Undo()?.Name));
        Assert.Equal("b", history.Redo()?.Name);

        Run("d");

        // Redo brought back b and left c waiting; running d discards c. The undo list then reads
        // newest first.
        Assert.Null(history.Redo());
        Assert.Equal(["d", "b"], history.UndoCommands.Select(command => command.Name));
    }

    private sealed class Step(string name, bool succeeds) : ICommand
    {
        public string Name => name;

        public bool Execute() => succeeds;

        public void Redo() { }

        public void Undo() { }

        public ICommand Clone() => new Step(name, succeeds);
    }
}
