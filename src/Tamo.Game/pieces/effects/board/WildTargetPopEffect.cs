/// <summary>A rainbow laser popping its target.</summary>
public sealed class WildTargetPopEffect() : TimedBoardEffect("WILDTARGETPOP");
