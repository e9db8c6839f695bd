/// <summary>An item that winds up over its cell, then strikes.</summary>
/// <param name="type">Which item it is.</param>
/// <param name="actionEffect">Its picture, with a "TARGETING" state for the wind-up.</param>
/// <param name="sound">Played at the wind-up.</param>
/// <param name="analyticsId">What the level's analytics count it as. The hammers' ids there are crossed with the shop's.</param>
public abstract class HammerGameItem(E_ItemsType type, PooledSkin actionEffect, string sound, int analyticsId)
    : GameItemBase(type, actionEffect)
{
    public override bool TryExecute(Board board_, BoardCell target_)
    {
        if (!ValidateTarget(target_))
            return false;

        IsRunning = true;
        _actionEffect.TakeTo(GameSceneEffectManager.Instance.Object);
        _actionEffect.Object?.LocalScale = new Vector3(GameEngineConfig.TEST_SCALE);
        _actionEffect.Object?.LocalPosition = PositionOver(target_);
        _actionEffect.Play("TARGETING", () => OnEffectComplete(board_, target_));

        Global.SoundMgr.PlayIngameSFX(sound);
        Global.AppEventDataMgr.GetData<FBAppEvent_LvCompleteData>().UseIngameItem(analyticsId);
        return true;
    }

    protected virtual Vector3 PositionOver(BoardCell target) => target.GetWorldPosition();

    /// <summary>The wind-up is over: strike.</summary>
    protected abstract void OnEffectComplete(Board board, BoardCell target);
}
