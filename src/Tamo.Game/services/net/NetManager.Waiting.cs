namespace Tamo.Manager;

// A tap waits for its answer and, when the answer is lost, for the player's record read back in its place. However the
// server behaves, the whole wait is bounded on the game's own clock, and a wait longer than a moment says on the curtain
// what it waits for. The clock is the unscaled one, so that a game paused behind an overlay still gives up in time.
public sealed partial class NetManager
{
    /// <summary>How long one exchange may go unanswered.</summary>
    public const float AnswerSeconds = 6;

    /// <summary>How long one tap may wait in all: its request, and the reads of the record that settle it.</summary>
    public const float TapSeconds = 10;

    /// <summary>How long a wait goes before the curtain says what it is waiting for.</summary>
    public const float MomentSeconds = 2;

    // A request that waited in the queue until less than this was left of its tap is not sent: an answer that can't come
    // in time would only leave it in doubt.
    private const float LeastSendSeconds = AnswerSeconds / 2;

    private const string WaitingForServerKey = "string_wait_server";
    private const string CheckingKey = "string_wait_check";
    private const string CheckingPurchaseKey = "string_wait_check_purchase";

    private static string CheckingKeyFor(IReqProtocol sent) => sent is InAppRequestProtocol ? CheckingPurchaseKey : CheckingKey;

    /// <summary>Waits so long on the unscaled clock, but no longer than the tap may.</summary>
    private static Routine Pause(float seconds, TapWait wait)
    {
        var until = Math.Min(Time.UnscaledElapsed + seconds, wait.Limit);
        while (Time.UnscaledElapsed < until)
        {
            wait.Tell();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>What waits its turn in the queue: a request to send, or a check of the request in doubt.</summary>
    /// <param name="Checked">For a check, which sends nothing of its own: hears its status and whether the request in
    /// doubt was carried out.</param>
    private sealed record Turn(ReqQueued? Request, Action<eStatusCode, bool>? Checked)
    {
        /// <summary>The bound of a tap that had to wait its turn, running from the tap; null for one sent at once.</summary>
        public TapWait? Bound { get; set; }

        /// <summary>The curtain was raised for this turn as it was queued, so its exchange lowers it.</summary>
        public bool RaisedWait { get; set; }

        public static Turn Of(ReqQueued request) => new(request, null);

        public static Turn Check(Action<eStatusCode, bool> settled) => new(null, settled);

        public bool ShowLoading => Request?.ShowLoading ?? true;

        public string What => Request?.Uri ?? "a check of the request in doubt";
    }

    /// <summary>The bound of one tap's wait, and what the curtain says meanwhile.</summary>
    private sealed class TapWait
    {
        private readonly float _start = Time.UnscaledElapsed;
        private string? _said;
        private float? _limit;

        public float Until => _start + TapSeconds;

        /// <summary>Where the part of the wait that is going on now must end; the whole wait's end, unless set.</summary>
        public float Limit
        {
            get => _limit ?? Until;
            set => _limit = value;
        }

        public bool IsOver => Time.UnscaledElapsed >= Limit;

        /// <summary>Too little of the tap is left for an exchange to be worth starting.</summary>
        public bool IsNearlyOver => Until - Time.UnscaledElapsed < LeastSendSeconds;

        /// <summary>The curtain is this wait's own, so it may say what the wait is for.</summary>
        public bool SaysWhy { get; set; }

        /// <summary>An exchange was given up for want of an answer in time.</summary>
        public bool RanOut { get; set; }

        /// <summary>The language key of what the tap is waiting for now.</summary>
        public string Why { get; set; } = WaitingForServerKey;

        public void Tell()
        {
            if (!SaysWhy || _said == Why || Time.UnscaledElapsed - _start < MomentSeconds)
                return;
            _said = Why;
            Global.WidgetMgr.FindWidget<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME)?.SayWaitingFor(Why);
        }
    }
}
