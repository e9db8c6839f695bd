/*
 * Runs the screen of a level by two routes: broadcasts drive the hammer bar, goal icons, tap
 * button, mascot and bubbles, while GameState reports move changes directly, which decide whether
 * the mascot turns sad. ShowWidget fills the screen from the current state and subscribes to
 * GameState, and HideWidget unsubscribes, so the two must stay paired. _bShowSad links the move
 * handler to CheerUp, which clears it with each mood it plays.
 */
namespace Tamo;

/// <summary>The screen of a running level: moves, goals, hammers and mascot. It follows the engine through the bus.</summary>
public sealed partial class IngameWidget : WidgetBase
{
    private const int SadAtMoves = 5;

    public required Label _txtMoves;
    public required UIItems _uiitems;
    public required List<IconGoal> _lstClearCondition;
    public required SpriteRenderer _spriteBG;
    public required SceneObject _goBtnTap;
    public required Animator _aniMascot;

    private bool _bShowSad;

    private static GameEngine? Engine => Global.GameMgr.Setting.Engine.OrNull();

    /// <summary>
    /// A missing engine gives null, which is not equal to USERTURN, so it counts as not the
    /// player's turn.
    /// </summary>
    private static bool IsPlayersTurn => Engine?.EnumEngineState == E_EngineState.USERTURN;

    public override void OnSubscribe(IBroadcast broadcast)
    {
        switch (broadcast)
        {
            case MsgIngameItemClear:
                // Init leaves both hammers disabled, so they wait here for MsgIngameItemEnable.
                _uiitems.Init();
                SetSettingMenuOpen(false);
                CheerUp("idle");
                break;
            case MsgIngameItemEnable message:
                _uiitems.SetEnable(message.Enable);
                break;
            case MsgIngameMoveCnt message:
                _txtMoves.Text = $"{message.Cnt}";
                break;
            case MsgSettingGoalIcon:
                SettingGoalIcon();
                SettingBG();
                break;
            case MsgShow5MovesLeft:
                WarnOfFiveMoves();
                break;
            // With no reward video loaded, the message matches no case and is dropped.
            case MsgShowAds when Global.AdsMgr.isRewardLoaded():
                OfferVideo();
                break;
            case MsgHideAds:
                PlayBubble(BubbleClose, () => ShowAds(false));
                break;
            case MsgShowIngameBtnTap:
                _goBtnTap.IsActive = true;
                CheerUp("happy");
                break;
            case MsgHideIngameBtnTap:
                _goBtnTap.IsActive = false;
                break;
        }
    }

    protected override void OnEnter()
    {
        _showAdsButton.Set(clickAddMoveAds);
        BindSettingMenu();
    }

    // The first level of a scene starts before the display exists, so everything is read from the level state here.
    protected override void ShowWidget()
    {
        base.ShowWidget();
        _uiitems.Init();
        // Must follow Init, which ends by disabling both hammers. In the other order they would
        // stay locked until the next enable message.
        _uiitems.SetEnable(IsPlayersTurn);
        _txtMoves.Text = $"{GameState.Instance.CurrentMove}";
        SetSettingMenuOpen(false);
        SettingGoalIcon();
        SettingBG();
        _go5MovesLeft.IsActive = _goAds.IsActive = _goBtnTap.IsActive = false;
        CheerUp("idle");
        GameState.Instance.MOVE_CHANGED += onMoveChange;
        _bgmToggle.SetSilently(Player.Options.OnBGM);
        _sfxToggle.SetSilently(Player.Options.OnSFX);
        _spriteBG.Object.IsActive = true;
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        _lstClearCondition.ForEach(icon => icon.ClearCallback());
        _uiitems.ClearEvent();
        // Otherwise GameState would keep calling the hidden screen, and showing it again would
        // subscribe it twice.
        GameState.Instance.MOVE_CHANGED -= onMoveChange;
    }

    /// <summary>Binds the first icons to the level's goals, as the places their pieces fly to, and hides the rest.</summary>
    public void SettingGoalIcon()
    {
        IconGoal.ShowLevelGoals(_lstClearCondition);
        // Zip stops at the shorter list, and null targets give an empty loop. With 2 goals and 4
        // icons, just icons 0 and 1 become targets.
        foreach (var (goal, icon) in (GameState.Instance.collectTargets ?? []).Zip(_lstClearCondition))
            goal.targetUI = icon.Object;
    }

    private void SettingBG()
    {
        var episode = Utils.GetStageIndexFromLevel((uint)GameState.Instance.CurrentLevel);
        _spriteBG.Sprite = Global.WidgetMgr.GetSprite($"Ingame/ingame_bg_{episode % Constants.MAX_BACKGROUND:00}");
    }

    private void onMoveChange()
    {
        var state = GameState.Instance;
        // Sadness needs the exact count: going from 6 to 5 starts it, and going from 5 to 4
        // matches neither branch. Extra moves that lift the count above 5 bring back idle. A level
        // whose goals are already met does not sadden the mascot.
        if (state.CurrentMove == SadAtMoves && !state.IsCleared())
        {
            BrennickAnimationManager.PlayMecanim(_aniMascot, "sad", null);
            _bShowSad = true;
        }
        else if (state.CurrentMove > SadAtMoves && _bShowSad)
        {
            BrennickAnimationManager.PlayMecanim(_aniMascot, "idle", null);
        }
    }

    private void CheerUp(string mood)
    {
        BrennickAnimationManager.PlayMecanim(_aniMascot, mood, null);
        _bShowSad = false;
    }
}
