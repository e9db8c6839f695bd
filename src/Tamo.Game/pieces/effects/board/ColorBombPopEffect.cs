/// <summary>A bomb of paint landing on its target.</summary>
public sealed class ColorBombPopEffect() : TimedBoardEffect("COLORBOMBPOP");
