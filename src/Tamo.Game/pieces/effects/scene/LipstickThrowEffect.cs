/// <summary>One of the seven things on a big plate. The health that the plate has left tells where it lay.</summary>
public sealed class LipstickThrowEffect(CollectData data_, Vector3 startpos_, int health)
    : ObjectThrowEffect(data_, startpos_ + new Vector3(Places.ElementAtOrDefault(health), 0), new("BIGPLATE", "lip4x4"))
{
    private static readonly Vector2[] Places =
        [new(60, 25), new(20, 25), new(-20, 25), new(-60, 25), new(48, -35), new(0, -35), new(-48, -35)];

    protected override void Animate() => Skin.Play("GOAL");
}
