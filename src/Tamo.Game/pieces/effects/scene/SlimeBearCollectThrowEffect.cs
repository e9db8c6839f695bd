/// <summary>What was inside a box.</summary>
public sealed class SlimeBearCollectThrowEffect(CollectData data_, Vector3 startpos_)
    : ObjectThrowEffect(data_, startpos_, new PooledSkin("JELLY", "JELLY"))
{
    /// <summary>
    /// Above zero, so ObjectThrowEffect adds it to the score when the picture lands.
    /// </summary>
    protected override int Score => 200;
    protected override float PopScale => 1.1f;

    protected override void Animate() => Skin.Play("JELLYGOAL");
}
