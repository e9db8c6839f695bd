namespace Tamo;

/// <summary>What a rewarded video is watched for; the ids of the advertising-reward table.</summary>
public static class VideoRewardIds
{
    /// <summary>The gift of a tenth level, doubled.</summary>
    public const int DoubleGift = 1;

    /// <summary>One life, which only the device holds.</summary>
    public const int Life = 2;

    public const int Moves = 4;

    /// <summary>The jewels of a clear, doubled.</summary>
    public const int DoubleJewels = 6;
}
