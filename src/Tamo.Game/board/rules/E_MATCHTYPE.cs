/// <summary>What a move is worth, strongest first.</summary>
public enum E_MATCHTYPE
{
    COMBINATION_DOUBLEWILD,
    COMBINATION_WILD_BOMB,
    COMBINATION_DOUBLEBOMB,
    COMBINATION_WILD_NORMAL,
    NORMAL_WILD,
    NORMAL_BOMB,
    NORMAL_LINE,
    NROMAL_PLANE,
    NORMAL,
}
