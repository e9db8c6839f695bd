/// <summary>A move that a shuffle could set up: a block on a target, swapped into the pivot, completes a match.</summary>
/// <param name="fixedmatches">The match's other cells that the shuffle has to fill with the colour.</param>
public sealed record PossibleMatchInfo(BoardCell pivot, int color, List<BoardCell> fixedmatches, List<BoardCell> targets);
