/// <summary>Grass being mown, under the blocks.</summary>
public sealed class GrassPopEffect() : AnimatedBoardEffect(
    new("GRASSPOPEFFECT", folder: ePath.SRIngamePrefab), "eff_grasspop", layer: E_DPLAYER.INNEREFFECT);
