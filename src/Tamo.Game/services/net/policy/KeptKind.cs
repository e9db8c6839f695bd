namespace Tamo.Manager;

/// <summary>What the device keeps for a request until its outcome is known, each under a preferences key of its own.</summary>
public enum KeptKind
{
    /// <summary>A cleared level, reported again until the server has answered it.</summary>
    Clear,

    /// <summary>A refill of lives whose jewels the server may have taken.</summary>
    Refill,

    /// <summary>Lives owed for watched videos whose claims weren't answered.</summary>
    VideoLives,
}
