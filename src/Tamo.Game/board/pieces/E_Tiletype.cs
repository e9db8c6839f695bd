/// <summary>The kinds of floor that a cell can have.</summary>
public enum E_Tiletype
{
    NONE,
    NORMAL,
    PIPE,
}
