/// <summary>
/// Shares BOMB_SPINE with the ordinary bomb; the prefix tells their animations apart.
/// </summary>
public sealed class BonusBombBlockProperty : BonusBombPropertyBase
{
    public BonusBombBlockProperty()
    {
        skinnamebase = "BOMB_SPINE";
        animation_prefix = "BONUSBOMB";
    }
}
