/// <summary>A rainbow bursting at the end of its skill.</summary>
public sealed class WildOriginPopEffect() : AnimatedBoardEffect(new("WILDORIGINPOP"), "PLAY", "sfx_block_special_5x1_end");
