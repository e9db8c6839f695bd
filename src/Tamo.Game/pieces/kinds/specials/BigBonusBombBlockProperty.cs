/// <summary>
/// Keeps the bonus bomb's bans and adds a static idle, a score and the isPostAffect flag.
/// </summary>
public sealed class BigBonusBombBlockProperty : BonusBombPropertyBase
{
    public BigBonusBombBlockProperty()
    {
        skinnamebase = "TNT";
        animation_idle = "BONUSIDLE";
        isStaticIdle = true;
        baseScore = 20;
        isPostAffect = true;
    }
}
