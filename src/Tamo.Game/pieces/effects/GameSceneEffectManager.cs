/// <summary>Shows toasts and goal throws, once a frame. The turn waits for those that it must not end without.</summary>
public sealed class GameSceneEffectManager : MonoSingleton<GameSceneEffectManager>
{
    private readonly RunningList<GameSceneEffectBase> _listEffects = new();
    private readonly RunningList<GameSceneEffectBase> _listIndependentEffects = new();

    public bool IsStable() => _listEffects.Count == 0;

    /// <summary>Drops what is still in the air, so that nothing lands in the next level on the same scene.</summary>
    public void Clear()
    {
        _listEffects.Clear();
        _listIndependentEffects.Clear();
    }

    public void AddDefaultCollectThrow(
        CollectData data_, Vector3 startpos_, float rotation_, float startscale_, float finishscale_) =>
        Collect(data_, new CollectThrowEffect(data_, startpos_, rotation_, startscale_, finishscale_));

    public void AddBringdownCollectThrow(CollectData data_, Vector3 startpos_, int color_) =>
        Collect(data_, new BringdownCollectThrowEffect(data_, startpos_, color_));

    public void AddSlimeBearCollectThrow(CollectData data_, Vector3 startpos_) =>
        Collect(data_, new SlimeBearCollectThrowEffect(data_, startpos_));

    public void AddIceCreamCollectThrow(CollectData data_, Vector3 startpos_) =>
        Collect(data_, new IceCreamCollectThrowEffect(data_, startpos_));

    public void AddLipstickCollectThrow(CollectData data_, Vector3 startpos_, int health) =>
        Collect(data_, new LipstickThrowEffect(data_, startpos_, health));

    public void AddHiddenObjectCollectThrow(CollectData data_, Vector3 startpos_, Vector2Int size_)
    {
        Collect(data_, new HiddenObjectThrowEffect(data_, startpos_, size_));
        Global.SoundMgr.PlayIngameSFX("sfx_obstacle_hidden_chick_pop");
    }

    public void AddPowerupCollectThrow(PowerUpSlotData data_, Vector3 startpos_)
    {
        data_.currentRealCount++;
        Add(new PowerupCollectThrowEffect(data_, startpos_), isWaitedFor: data_.IsPowerUpReady());
    }

    public void AddPowerupThrowEffect(Board board_, Vector2 origin_, BlockBase target_, E_Blocktype combinedtype_) =>
        Add(new PowerupThrowEffect(board_, origin_, target_, combinedtype_), isWaitedFor: true);

    /// <summary>Shows nothing: reward coins have no flight.</summary>
    public void AddRewardSpinThrow(Vector3 startpos_, float delay_, int amount_) { }

    public void AddComboToastEffect(int combocount_, bool isenginewaitforit) =>
        Add(new ComboToastEffect(combocount_), isenginewaitforit);

    public void AddLevelClearToastEffect() => Add(new LevelClearToastEffect(), isWaitedFor: true);

    public void AddShuffleEffect() => Add(new ShuffleEffect(), isWaitedFor: true);

    protected override void OnCreated()
    {
        base.OnCreated();

        // On a picture taller than the standard one, everything shrinks to fit the width.
        var fit = (float)Global.Instance.HighMaxResolutionHeight / Global.Instance.ModeHeight;
        if (fit < 1)
            Object.LocalScale = new Vector3(fit, fit, 0);
    }

    protected override void OnFrame(float dt)
    {
        _listEffects.Update(dt);
        _listIndependentEffects.Update(dt);
    }

    /// <summary>The goal counts at once, and shows it on landing. The turn waits for the throws that finish the level.</summary>
    private void Collect(CollectData goal, GameSceneEffectBase effect)
    {
        goal.currentRealCount--;
        Add(effect, isWaitedFor: GameState.Instance.IsCleared());
    }

    private void Add(GameSceneEffectBase effect, bool isWaitedFor)
    {
        effect.SetParent(Object);
        effect.Play();
        (isWaitedFor ? _listEffects : _listIndependentEffects).Add(effect);
    }
}
