/// <summary>Reward coins. No rule grants any, and they have no flight: the throw is over as soon as it is made.</summary>
public sealed class RewardThrowEffect : GameSceneEffectBase
{
    private readonly int _amount;

    public RewardThrowEffect(Vector3 startpos_, float delay_, int amount_)
    {
        _amount = amount_;
        isDone = true;
    }

    public override void Play() { }

    public void OnThrowComplete() => GameState.Instance.CurrentRewardCoin += _amount;
}
