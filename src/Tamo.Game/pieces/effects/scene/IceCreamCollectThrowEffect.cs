/// <summary>The load of a delivered truck.</summary>
public sealed class IceCreamCollectThrowEffect(CollectData data_, Vector3 startpos_)
    : ObjectThrowEffect(data_, startpos_, new PooledSkin("TRUCK", "TRUCK"))
{
    protected override int Score => 150;

    protected override void Animate() => Skin.Play("TRUCKGOAL");
}
