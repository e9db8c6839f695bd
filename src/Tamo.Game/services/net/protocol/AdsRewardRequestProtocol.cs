namespace Tamo;

/// <summary>Claims the reward for a video that was watched.</summary>
public sealed class AdsRewardRequestProtocol : RequestProtocol
{
    public int RequestId;
}
