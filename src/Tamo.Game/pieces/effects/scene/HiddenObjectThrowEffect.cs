/// <summary>An uncovered gold bar, of the given size in cells.</summary>
public sealed class HiddenObjectThrowEffect(CollectData data_, Vector3 startpos_, Vector2Int size_)
    : ObjectThrowEffect(data_, startpos_, new PooledSkin("HIDDEN", "HIDDEN"))
{
    protected override int Score => 150;
    protected override float EndScale => base.EndScale / Math.Min(size_.X, size_.Y) * GameEngineConfig.TEST_SCALE;

    protected override void Animate() => Skin.Play($"HIDDENPOP_{size_.X}X{size_.Y}");
}
