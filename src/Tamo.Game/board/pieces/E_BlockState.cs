/// <summary>What a block is doing, whether or not it is moving meanwhile.</summary>
public enum E_BlockState
{
    STABLE,
    POPPING,
    READYTODISPOSE,
    SWAP,
    MERGING,
    INVINCIBLE,
    ROLLING,
    RESERVED,
    FAKESWAP,
    HOLDINGBYSKILL,
    INVINCIBLEBYEXTERNAL,
    OBSTACLEACTION,
    CUSTOMSTATE,
}
