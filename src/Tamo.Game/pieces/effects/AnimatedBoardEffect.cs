/// <summary>A board effect that plays one animator state and ends with it.</summary>
public abstract class AnimatedBoardEffect(
    PooledSkin skin, string state, string? sound = null, E_DPLAYER layer = E_DPLAYER.OUTEREFFECT)
    : GameEffectBase(skin, layer, sound)
{
    public override void Play()
    {
        Skin.Play(state, OnEffectComplete);
        base.Play();
    }
}
