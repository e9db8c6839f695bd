/// <summary>The gust under the blocks when a plane, or a big flight of them, takes off.</summary>
public sealed class PlaneTakeOffEffect(bool isbig) : AnimatedBoardEffect(
    PooledSkin.Wild(), isbig ? "PLANESTARTEFF2" : "PLANESTARTEFF", "sfx_block_special_2x2_start", E_DPLAYER.INNEREFFECT)
{
    // Its picture stays until it is given back.
    protected override void OnEffectComplete() => isDone = true;
}
