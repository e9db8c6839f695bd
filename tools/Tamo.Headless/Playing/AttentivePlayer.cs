using static E_EngineState;

namespace Tamo.Headless;

/// <summary>
/// Stands in for a person who pays attention: it weighs every move on the board by what it does for the goals, makes and
/// pairs special blocks, and misjudges a little. It looks one move ahead, and uses no booster, hammer or continue.
/// </summary>
/// <remarks>It ignores the moves left, so a play with a generous limit also tells how it would have gone with any other.</remarks>
/// <param name="game">A game with a level on screen.</param>
/// <param name="seed">For its misjudgements, which have nothing to do with the game's random source.</param>
public sealed class AttentivePlayer(HeadlessGame game, int seed = 1)
{
    /// <summary>A move's worth is seen up to this share too high or too low.</summary>
    private const float Misjudgement = 0.2f;

    private const float LongestTurnSeconds = 300, PopupSeconds = 0.5f, LongestShakeSeconds = 5;

    private readonly Random _whim = new(~seed * 31);

    public int MovesMade { get; private set; }

    public int Shuffles { get; private set; }

    private E_EngineState State => game.Engine.EnumEngineState;

    /// <summary>Plays until the level is over or the moves are spent. Offers of more moves are left on screen.</summary>
    /// <returns>Whether the level was won.</returns>
    public bool PlayLevel()
    {
        while (AwaitTurn())
            MakeMove();
        return GameState.Instance.IsCleared();
    }

    /// <summary>Lets the game run until it wants a move, is out of moves, or has ended the level.</summary>
    /// <returns>Whether it wants a move.</returns>
    public bool AwaitTurn()
    {
        var wasShuffling = false;
        game.RunUntil(IsOver, LongestTurnSeconds, $"the end of turn {MovesMade}");
        if (State != USERTURN)
            return false;

        // A finger aimed at a cell of a shaking board can land on its neighbour, so a person waits for it to settle.
        game.RunUntil(() => !GameEffectManager.Instance.IsShaking, LongestShakeSeconds, "the board to settle");
        return true;

        bool IsOver()
        {
            var isShuffling = State == SHOWINGSHUFFLESLIDE;
            Shuffles += isShuffling && !wasShuffling ? 1 : 0;
            wasShuffling = isShuffling;
            return State is USERTURN or OUTOFMOVE or END;
        }
    }

    /// <summary>Makes the move that it likes best, through the pointer. What follows is left to run.</summary>
    public void MakeMove()
    {
        var (move, movesLeft) = (ChooseMove(), GameState.Instance.CurrentMove);
        if (move.IsDoubleTap)
        {
            game.Tap(move.From);
            game.Tap(move.From);
        }
        else
        {
            game.Swap(move.From, move.To);
        }

        if (GameState.Instance.CurrentMove >= movesLeft)
            throw new GameFaultException($"The game didn't take {move}.");
        MovesMade++;
    }

    /// <summary>Closes the offers that follow the last move, which loses the level.</summary>
    public void DeclineMoreMoves()
    {
        while (State == OUTOFMOVE)
        {
            game.Click("Close");
            game.RunFor(PopupSeconds);
        }
    }

    public Move ChooseMove()
    {
        var board = game.Engine.Board;
        var forecast = new Forecast(board, new Appraisal(board));
        var moves = LegalMoves(board).ToList();
        return moves.Count > 0
            ? moves.MaxBy(move => forecast.Of(move) * _whim.Between(1 - Misjudgement, 1 + Misjudgement))
            : throw new GameFaultException("The player has the turn, but the board has no move.");
    }

    private static IEnumerable<Move> LegalMoves(Board board)
    {
        foreach (var cell in board.Cells.Where(cell => cell.IsUserSwappable()))
        {
            if (cell.IsActivatableByDoubleClick())
                yield return new Move(cell, cell);

            foreach (var near in cell.listNearBoardCell)
            {
                // Only a pair of special blocks does something else when it is dragged the other way.
                var isPair = cell.block is SpecialBlockBase && near.block is SpecialBlockBase;
                var isRepeat = near.block is not null && near.Col + near.Row < cell.Col + cell.Row;
                if (BoardUtil.AcceptsSwap(near) && (isPair || (!isRepeat && BoardUtil.CheckSwapPossible(board, cell, near))))
                    yield return new Move(cell, near);
            }
        }
    }
}
