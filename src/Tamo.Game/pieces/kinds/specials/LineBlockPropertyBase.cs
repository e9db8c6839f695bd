/// <summary>The two line blocks differ only in the word that names their pictures.</summary>
public abstract class LineBlockPropertyBase : SpecialBlockPropertyBase
{
    protected LineBlockPropertyBase(string orientation)
    {
        skinnamebase = "BOMB_SPINE";
        iconnamebase = orientation;
        animation_prefix = "BOMB2";
        animation_idle = "IDLE" + orientation;
        animation_pop = "MAKE" + orientation;
        animation_make = "MAKE" + orientation;
        animation_hint = "HINT" + orientation;
        animation_countdown = "WILD" + orientation;
        extraPopDelay = 0.2f;
        isActivatableByDoubleClick = true;
    }
}
