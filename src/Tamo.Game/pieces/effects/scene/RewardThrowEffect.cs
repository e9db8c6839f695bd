/// <summary>Reward coins. No rule grants any, and they have no flight: the throw is over as soon as it is played.</summary>
public sealed class RewardThrowEffect(int amount_) : GameSceneEffectBase
{
    public override void Play() => isDone = true;

    public void OnThrowComplete() => GameState.Instance.CurrentRewardCoin += amount_;
}
