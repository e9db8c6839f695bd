/// <summary>How a block is moving.</summary>
public enum E_BlockMovingState
{
    IDLE,
    DROPPING,
    BOUNCING,
    CUSTOMTARGET,
}
