/// <summary>A board effect whose picture starts by itself when it is shown, and lasts a fixed time.</summary>
public abstract class TimedBoardEffect(string template, ePath folder = ePath.IngamePrefab,
    E_DPLAYER layer = E_DPLAYER.OUTEREFFECT, string? sound = null, float seconds = 1)
    : PooledBoardEffect(new PooledSkin(template, folder: folder), layer, sound)
{
    private float _fTimer = seconds;

    public override void UpdateMe(float delta_)
    {
        _fTimer -= delta_;
        if (_fTimer <= 0)
            OnEffectComplete();
    }
}
