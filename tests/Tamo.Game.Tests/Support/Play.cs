using static E_EngineState;

namespace Tamo.Game.Tests;

/// <summary>
/// A <see cref="TestLevel"/> in the real game, played through the pointer one fixed step to a frame.
/// Cells are (column, row), with row 0 at the bottom.
/// </summary>
public sealed class Play : IDisposable
{
    private const float TurnLimitSeconds = 120;

    private Play(HeadlessOptions? options)
    {
        Game = new HeadlessGame(options);
        Game.EnterLevelScene();
    }

    public HeadlessGame Game { get; }

    public GameEngine Engine => Game.Engine;

    public Board Board => Engine.Board;

    public GameState State => GameState.Instance;

    public E_EngineState EngineState => Engine.EnumEngineState;

    /// <summary>The states that the engine has been seen in since the level started, or since this was cleared.</summary>
    public List<E_EngineState> StatesSeen { get; } = [];

    public BoardCell this[int col, int row] => Board[new Vector2Int(col, row)];

    /// <summary>Starts the level and plays its opening.</summary>
    public static Play Start(TestLevel level, HeadlessOptions? options = null) => Open(level, options).Settle();

    /// <summary>Starts the level and stops before the first step of its opening.</summary>
    public static Play Open(TestLevel level, HeadlessOptions? options = null) => new Play(options).Reopen(level);

    /// <summary>Replaces the level on the same engine, as a retry does, and stops before its opening.</summary>
    public Play Reopen(TestLevel level)
    {
        Game.StartLevel(level.ToRecord());
        StatesSeen.Clear();
        NoteState();
        return this;
    }

    /// <summary>Drags one cell onto another and lets the turn play out.</summary>
    public Play Swap(int fromCol, int fromRow, int toCol, int toRow) => BeginSwap(fromCol, fromRow, toCol, toRow).Settle();

    /// <summary>Drags, and stops in the frame in which the engine took the move: none of its steps has run.</summary>
    public Play BeginSwap(int fromCol, int fromRow, int toCol, int toRow)
    {
        var (from, to) = (Game.PointOf(this[fromCol, fromRow]), Game.PointOf(this[toCol, toRow]));
        Press(from).MoveTo(to);
        Game.World.Input.Release(to);
        return this;
    }

    /// <summary>Presses and releases on a cell. What follows is left to run.</summary>
    public Play Tap(int col, int row)
    {
        var point = Game.PointOf(this[col, row]);
        return Press(point).Release(point);
    }

    /// <summary>Sets a special block off and lets the turn play out.</summary>
    public Play DoubleTap(int col, int row) => Tap(col, row).Tap(col, row).Settle();

    /// <summary>Chooses a hammer as the item bar does, strikes a cell and lets the turn play out.</summary>
    public Play Hammer(E_ItemsType item, int col, int row)
    {
        State.CurrentItem = item;
        Tap(col, row);
        return State.IsItemTurn ? Settle() : this;
    }

    public Play Press(Vector2 point) => Send(Game.World.Input.Press, point);

    public Play MoveTo(Vector2 point) => Send(Game.World.Input.Move, point);

    public Play Release(Vector2 point) => Send(Game.World.Input.Release, point);

    /// <summary>
    /// Runs until the turn is over: the player's next, or the start of a shuffle, the finale or an ending.
    /// The board is then as the move left it. <see cref="HeadlessGame.RunUntilTurn"/> goes on from there.
    /// </summary>
    public Play Settle()
    {
        StepUntil(() => EngineState is USERTURN or SHOWINGSHUFFLESLIDE or FINALE or OUTOFMOVE or END);
        return this;
    }

    public Play Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Game.Step(Time.FixedStep);
            NoteState();
        }
        return this;
    }

    /// <returns>The number of fixed steps that it took.</returns>
    public int StepUntil(Func<bool> condition)
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps * Time.FixedStep > TurnLimitSeconds)
                Assert.Fail($"Stuck in {EngineState} on\n{(Engine.HasBoard ? BoardText.Read(Board, 9, 9) : "no board")}");
            Step();
        }
        return steps;
    }

    /// <summary>Compares the bottom left of the board with a drawing of bare symbols, in which "?" is any plain block.</summary>
    public void AssertBoard(string expected)
    {
        var rows = BoardText.Parse(expected);
        var (width, height) = (rows.Max(row => row.Length), rows.Length);
        var actual = BoardText.Read(Board, width, height);
        var shown = BoardText.Parse(actual);
        var wanted = BoardText.Draw(width, height, (col, row) =>
            rows[row][col] == "?" && this[col, row].block is NormalBlock ? shown[row][col] : rows[row][col]);
        Assert.True(wanted == actual, $"Expected\n{wanted}\nbut the board is\n{actual}");
    }

    public void Dispose() => Game.Dispose();

    private Play Send(Action<Vector2> report, Vector2 point)
    {
        report(point);
        while (Game.World.Input.HasPending)
            Step();
        return this;
    }

    private void NoteState()
    {
        if (StatesSeen is not [.., var last] || last != EngineState)
            StatesSeen.Add(EngineState);
    }
}
