/// <summary>The cross hammer striking its target.</summary>
public sealed class ScissorStartEffect() : TimedBoardEffect("SCISSOR_START");
