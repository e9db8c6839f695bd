/// <summary>
/// Sets up the marble by overriding shared defaults after the base constructor has run, such as the
/// score, from 120 to 20.
/// </summary>
public sealed class ToyBallBlockProperty : SpecialBlockPropertyBase
{
    public ToyBallBlockProperty()
    {
        skinnamebase = "BOOMERANG";
        isStaticIdle = true;
        baseScore = 20;
        SFX_MAKE = E_SoundType.NONE;
        isSwapForced = false;
        isSingleHammerable = false;
        IsCollectEffect = false;
    }
}
