/// <summary>The kinds of layer that can cover a block.</summary>
public enum E_BlockLayeredType
{
    NONE,
    SPRINGJAIL,
    SLIME,
    ICE,
}
