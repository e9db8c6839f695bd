/// <summary>How much a homing projectile wants a cell, best first.</summary>
public enum E_HommingPriority
{
    BRINGDOWNOBJECT,
    BIGPLATE,
    JACKINTHEBOX,
    BOX,
    BUBBLE,
    JAMTILE,
    HIDDENOBJECT,
    HIDDENOBJECTSINGLESIZE,
    OBSTACLEMISSION,
    NORMALBLOCKMISSION,
    OBSTACLE,
    NORMALBLOCK,
    SPECIALBLOCK,
    NONE,
}
