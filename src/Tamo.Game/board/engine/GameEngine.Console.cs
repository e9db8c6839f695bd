// Entry points for a debugger. The game never calls them.
public sealed partial class GameEngine
{
    /// <summary>Takes the board away without telling the display.</summary>
    public void ConsoleClear() => ClearBoard();

    public void ConsoleInit()
    {
        ConsoleClear();
        InitLevelData();
        InitGameState();
        InitBoard();
        InitCursor();
    }

    public void ConsoleShuffle()
    {
        if (_board is not null && ShuffleUtil.CheckSuffleNessesary(_board))
            ShuffleUtil.Shuffle(_board);
    }

    public void ConsolePopTarget(E_Blocktype type)
    {
        foreach (var block in _board?.GetBlocksByType(type) ?? [])
        {
            if (block.IsPoppableState())
                block.SetPopByETC();
        }
    }

    /// <summary>No level has a colour bomb, so there is no area to examine.</summary>
    public void ConsoleColor() { }

    /// <summary>The in-level page makes and removes the display, so the engine has none to set up or clear.</summary>
    public void TestInitUIs() { }

    /// <inheritdoc cref="TestInitUIs"/>
    public void TestClearUIs() { }
}
