/// <summary>The cross hammer cutting through a cell.</summary>
public sealed class ScissorPopEffect() : TimedBoardEffect("SCISSOR_POP");
