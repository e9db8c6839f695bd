/// <summary>The kinds of block. A higher value is drawn in front of a lower one.</summary>
public enum E_Blocktype
{
    NONE,
    NORMAL,
    VERTICAL,
    HORIZONTAL,
    BOMB,
    BONUSBOMB,
    RAINBOW,
    BOOMERANG,
    BRINGDOWN,
    BOX,
    WOODBLOCK,
    SHIELD,
    BUBBLE,
    JACKINTHEBOX,
    BIGPLATE,
    GAMCHO,
    TOYBALL,
    BIGBONUSBOMB,
}
