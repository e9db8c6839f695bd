/// <summary>What a block layer is doing.</summary>
public enum E_BlockLayeredState
{
    STABLE,
    POPPING,
    READYTODISPOSE,
    INVINCIBLE,
}
