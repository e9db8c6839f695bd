/// <summary>The blast of a bonus bomb.</summary>
public sealed class BonusBombEffect() : AnimatedBoardEffect(
    new("BONUSBOMBEFFECT", folder: ePath.SRIngamePrefab), "ANI_BombPopEff", "sfx_block_special_3x3");
