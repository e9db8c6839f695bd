/// <summary>The flash of a vertical line blast.</summary>
public sealed class VerticalEffect() : AnimatedBoardEffect(new("LINEEFFECT"), "ANI_SBBomb2PopVertical", "sfx_block_special_4x1");
