/// <summary>A plain block bursting in its colour.</summary>
public sealed class NormalPopEffect(int color_) : TimedBoardEffect($"NEWPOP_{color_}", ePath.SRIngamePrefab)
{
    public override void Play()
    {
        Skin.Object?.Get<ParticleEmitter>()?.Play();
        base.Play();
    }
}
