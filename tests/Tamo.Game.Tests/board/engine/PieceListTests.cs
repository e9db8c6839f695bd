/*
 * Checks in which step a PieceList updates, keeps and drops its pieces. The stub piece counts its
 * updates and can add another piece from inside its own, which is the case where the list changes
 * while it is being stepped.
 */
namespace Tamo.Game.Tests;

public class PieceListTests
{
    [Fact]
    public void Piece_made_during_a_step_waits_for_the_next_and_a_finished_one_goes_in_the_same_step()
    {
        var pieces = new PieceList<Piece>();
        Assert.True(pieces.Step(Time.FixedStep) && pieces.IsStable(), "Nothing at all is at rest.");

        var (maker, made, finished) = (new Piece(), new Piece(), new Piece { Finished = true });
        maker.OnStep = () => pieces.Add(made);
        pieces.Add(maker);
        pieces.Add(finished);

        Assert.False(pieces.Step(Time.FixedStep), "A piece was added meanwhile.");
        pieces.DisposeFinished();
        // The new piece has not been updated yet, while the finished one got its update and was
        // destroyed by the clean-up after the same step.
        Assert.Equal((1, 0, 1, true), (maker.Steps, made.Steps, finished.Steps, finished.Destroyed));
        Assert.Equal([maker, made], pieces.Pieces);

        // Without this the second step would add the same piece again and could not report rest.
        maker.OnStep = null;
        Assert.True(pieces.Step(Time.FixedStep) && pieces.IsStable());
        pieces.DisposeFinished();
        Assert.Equal((2, 1, 1), (maker.Steps, made.Steps, finished.Steps));
    }

    private sealed class Piece : ISteppedPiece
    {
        public Action? OnStep { get; set; }

        public bool Finished { get; init; }

        public int Steps { get; private set; }

        public bool Destroyed { get; private set; }

        public void UpdateMe(float delta_)
        {
            Steps++;
            OnStep?.Invoke();
        }

        /// <summary>
        /// A finished piece counts as unsettled, so the list comes to rest only once it has been
        /// disposed of.
        /// </summary>
        public bool IsStableState() => !Finished;

        public bool IsReadyToDisposeState() => Finished;

        public void Destroy() => Destroyed = true;
    }
}
