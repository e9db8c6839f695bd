/// <summary>The backdrop of two rainbows, over every other effect and behind the pair itself.</summary>
public sealed class WildWildBGEffect() : AnimatedBoardEffect(new("WILDWILDBG"), "PLAY")
{
    private const float Lift = 900;

    public override void Init(Vector2 pos_)
    {
        base.Init(pos_);
        Skin.Depth -= Lift;
    }
}
