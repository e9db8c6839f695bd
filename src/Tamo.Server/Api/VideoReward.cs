namespace Tamo.Server;

/// <summary>What a rewarded video was watched for; the values are the ids of the "adsReward" table.</summary>
internal enum VideoReward
{
    DoubleGift = 1,
    Life = 2,
    Moves = 4,
    DoubleClear = 6,
}
