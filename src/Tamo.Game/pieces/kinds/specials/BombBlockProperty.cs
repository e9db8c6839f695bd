/// <summary>
/// Lets a double click set the bomb off, and shares its skin with the line blocks.
/// </summary>
public sealed class BombBlockProperty : SpecialBlockPropertyBase
{
    public BombBlockProperty()
    {
        skinnamebase = "BOMB_SPINE";
        iconnamebase = "BOMB";
        animation_prefix = "BOMB";
        isActivatableByDoubleClick = true;
        isPostAffect = true;
    }
}
