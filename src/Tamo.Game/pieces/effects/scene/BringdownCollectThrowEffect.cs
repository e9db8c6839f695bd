/// <summary>A bring-down block that has reached its exit.</summary>
public sealed class BringdownCollectThrowEffect(CollectData data_, Vector3 startpos_, int color_)
    : ObjectThrowEffect(data_, startpos_, PooledSkin.Bringdown())
{
    protected override int Score => 300;
    protected override float PopScale => GameEngineConfig.TEST_SCALE;
    protected override float EndScale => 0.2f;
    protected override float HopSeconds => 0.4f;

    // A pooled picture still shows whatever its last user showed.
    protected override void Animate() => Skin.Loop($"IDLE_{color_}");
}
