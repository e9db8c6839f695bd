/// <summary>A board effect that plays one animator state and ends with it.</summary>
public abstract class AnimatedBoardEffect(
    PooledSkin skin, string state, string? sound = null, E_DPLAYER layer = E_DPLAYER.OUTEREFFECT)
    : PooledBoardEffect(skin, layer, sound)
{
    public override void Play()
    {
        Skin.Play(state, OnEffectComplete);
        base.Play();
    }

    public override void UpdateMe(float delta_) { }
}
