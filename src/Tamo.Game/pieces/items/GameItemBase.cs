/// <summary>A paid item that the player aims at a cell: it winds up over the cell, then strikes.</summary>
/// <param name="effect">Its picture, with a "TARGETING" state for the wind-up.</param>
/// <param name="sound">Played at the wind-up.</param>
/// <param name="analyticsId">What the level's analytics count it as. The hammers' ids there are crossed with the shop's.</param>
public abstract class GameItemBase(PooledSkin effect, string sound, int analyticsId)
{
    private const float Depth = -70;

    public bool IsRunning { get; private set; }

    public bool IsDone { get; protected set; }

    protected PooledSkin Effect => effect;

    public abstract bool ValidateTarget(BoardCell target_);

    public bool TryExecute(Board board_, BoardCell target_)
    {
        if (!ValidateTarget(target_))
            return false;

        IsRunning = true;
        effect.TakeTo(GameSceneEffectManager.Instance.Object);
        effect.Object?.LocalScale = new Vector3(GameEngineConfig.TEST_SCALE);
        effect.Position = target_.GetWorldPosition().XY();
        effect.Depth = Depth;
        effect.Play("TARGETING", () => Strike(board_, target_));

        Global.SoundMgr.PlayIngameSFX(sound);
        Global.AppEventDataMgr.GetData<FBAppEvent_LvCompleteData>()?.UseIngameItem(analyticsId);
        return true;
    }

    public void Cancel() => Destroy();

    public void Destroy() => effect.Release();

    protected abstract void Strike(Board board, BoardCell target);
}
