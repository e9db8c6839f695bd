using static E_EngineState;

namespace Tamo.Playtest;

/// <summary>One attempt at a level. It has a game of its own, so nothing but these values decides how it goes.</summary>
/// <param name="Moves">Replaces the level's move limit.</param>
internal sealed record Play(int Level, int Seed, int? Moves)
{
    public string Arguments => $"--levels {Level} --plays 1 --seed {Seed}{(Moves is null ? "" : $" --moves {Moves}")}";

    public PlayResult Run()
    {
        try
        {
            // Our server pays a clear no more than the player's own level can, and here any level is played by a new player.
            using var game = new HeadlessGame(new HeadlessOptions { Seed = Seed, Server = ServerKind.Plain });
            return PlayToTheEnd(game);
        }
        catch (GameFaultException fault)
        {
            return new PlayResult(this, fault.IsHang ? Outcome.Hang : Outcome.Error, Trouble: fault.Message);
        }
        catch (Exception exception)
        {
            return new PlayResult(this, Outcome.Error, Trouble: exception.ToString());
        }
    }

    private PlayResult PlayToTheEnd(HeadlessGame game)
    {
        game.StartLevel((uint)Level);
        var limit = GameState.Instance.CurrentMove = Moves ?? GameState.Instance.CurrentMove;
        var player = new AttentivePlayer(game, Seed);
        var outcome = player.PlayLevel() ? Outcome.Won
            : game.Engine.EnumEngineState == OUTOFMOVE ? Outcome.OutOfMoves
            : Outcome.Stuck;

        if (outcome == Outcome.OutOfMoves)
            player.DeclineMoreMoves();
        if (outcome == Outcome.Won)
            game.WaitFor<GameClearPopupWidget>();
        else
            game.WaitFor<GameFailedPopupWidget>();
        return new PlayResult(this, outcome, player.MovesMade, limit - player.MovesMade, player.Shuffles);
    }
}
