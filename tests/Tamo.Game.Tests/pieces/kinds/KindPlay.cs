namespace Tamo.Game.Tests;

/// <summary>Shorthand for tests that watch one goal on a small board with a spare move.</summary>
public static class KindPlay
{
    /// <summary>How many of the watched goal the level asks for: more than any of these tests collects.</summary>
    private const int Wanted = 50;

    public static Play Start(string drawing, string goal) =>
        Play.Start(new TestLevel(drawing) { Goals = $"{goal}:{Wanted}-YA:1", SpareMove = true });

    public static int Collected(this Play play) => Wanted - play.State.collectTargets[0].currentRealCount;

    public static Play Strike(this Play play, int col, int row) => play.Hammer(E_ItemsType.SINGLEHAMMER, col, row);

    /// <summary>Spends a move far away from the drawing.</summary>
    public static Play Pass(this Play play) => play.Swap(3, 8, 2, 8);
}
