/// <summary>A plane landing on its target.</summary>
public sealed class PlanePopEffect() : TimedBoardEffect("PLANEFINALPOP", sound: "sfx_block_special_2x2_end", seconds: 2);
