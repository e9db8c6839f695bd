public sealed partial class Board
{
    /// <summary>Starts every block that can fall, top row first.</summary>
    public void CheckPreDrop()
    {
        foreach (var cell in _listBoardCells.OrderByDescending(cell => cell.Row))
        {
            if (cell.block is { } block && block.IsDroppableState())
                block.CheckDrop();
        }
    }

    /// <summary>Moves the belts once.</summary>
    public void RunSystem()
    {
        ForgetDepartures();
        _sysBelt.Run();
    }

    /// <summary>Called when the player's turn begins.</summary>
    public void ResetObstacles()
    {
        isBubblePopped = false;
        ForgetDepartures();
    }

    /// <returns>Whether a bubble spread.</returns>
    public bool RunPreUserTurnObstacles() => !isBubblePopped && RunBubble();

    /// <returns>Whether a truck acted.</returns>
    public bool RunObstacle() => RunJackInTheBox();

    /// <returns>Whether any bomb was set off.</returns>
    public bool CheckAndPopBonusBomb()
    {
        var popped = false;
        foreach (var bomb in Blocks.Where(block => block is BonusBombBlock or BigBonusBombBlock))
        {
            bomb.SetPopByEngine();
            popped = true;
        }

        return popped;
    }

    private bool RunBubble()
    {
        var bubbles = Blocks.OfType<BubbleBlock>().ToList();
        Utils.ShuffleList(bubbles);
        return Enum.GetValues<BubbleBlock.Priority>().Any(priority => bubbles.Any(bubble => bubble.RunBubble(priority)));
    }

    private bool RunJackInTheBox()
    {
        var acted = false;
        foreach (var truck in Blocks.OfType<JackInTheBoxBlock>())
            acted |= truck.Run();
        return acted;
    }
}
