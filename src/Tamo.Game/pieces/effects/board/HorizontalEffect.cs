/// <summary>The flash of a horizontal line blast.</summary>
public sealed class HorizontalEffect() : AnimatedBoardEffect(new("LINEEFFECT"), "ANI_SBBomb2Horizontal", "sfx_block_special_4x1");
