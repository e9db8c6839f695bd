/*
 * Runs one speech bubble that two contents share, so showing either hides the other. The warning
 * plays its open, idle and close states and then removes itself; the offer opens and then idles in
 * a loop. A tap on the offer goes through RewardedVideo, whose successful result adds the moves
 * and empties the bubble.
 */
namespace Tamo;

// The mascot's speech bubble, which holds either the five-moves warning or the offer of moves for a video.
public sealed partial class IngameWidget
{
    public const string BubbleOpen = "IngameUI_tooltip_OPEN";
    public const string BubbleIdle = "IngameUI_tooltip_IDLE";
    public const string BubbleClose = "IngameUI_tooltip_CLOSE";
    public const int VideoMoves = 3;

    public required SceneObject _goSpeechBubble;
    public required SceneObject _go5MovesLeft;
    public required SceneObject _goAds;
    public required Animator _speechBubbleAni;
    public required UIModuleButton _showAdsButton;

    public void Show5MoveLeft(bool show) => ShowInBubble(show ? _go5MovesLeft : null);

    public void ShowAds(bool show) => ShowInBubble(show ? _goAds : null);

    private void ShowInBubble(SceneObject? content)
    {
        // Null matches neither content, so it switches off both and the bubble with them.
        _goSpeechBubble.IsActive = content is not null;
        _go5MovesLeft.IsActive = content == _go5MovesLeft;
        _goAds.IsActive = content == _goAds;
    }

    private void WarnOfFiveMoves()
    {
        Show5MoveLeft(true);
        // Each state starts from the callback of the one before, so EndWarning comes last, after
        // the closing state.
        PlayBubble(BubbleOpen, () => PlayBubble(BubbleIdle, () => PlayBubble(BubbleClose, EndWarning)));
    }

    // The offer may have taken the bubble over meanwhile, and then keeps it.
    private void EndWarning()
    {
        if (_go5MovesLeft.IsActive)
            Show5MoveLeft(false);
    }

    private void OfferVideo()
    {
        ShowAds(true);
        PlayBubble(BubbleOpen, () => BrennickAnimationManager.PlayMecanimLoop(_speechBubbleAni, BubbleIdle));
    }

    private void PlayBubble(string state, Action then) => BrennickAnimationManager.PlayMecanim(_speechBubbleAni, state, then);

    private void clickAddMoveAds()
    {
        // A tap outside the player's turn is dropped before any event is sent or video asked for.
        if (!IsPlayersTurn)
            return;
        var state = GameState.Instance;
        ScreenEvents.SendAdStart(eAppEventVideoRewardType.REWARD_MOVE, state.CurrentLevel);
        RewardedVideo.Watch(VideoRewardIds.Moves, (status, _) =>
        {
            // Without success the offer stays up and can be tapped again; with it, 2 moves left
            // become 5.
            if (status != eStatusCode.Success)
                return;
            ScreenEvents.SendAdEnd(eAppEventVideoRewardType.REWARD_MOVE, state.CurrentLevel);
            state.CurrentMove += VideoMoves;
            ShowAds(false);
        });
    }
}
