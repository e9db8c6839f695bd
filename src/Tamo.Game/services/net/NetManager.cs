using System.Text;
using System.Text.Json;

namespace Tamo.Manager;

/// <summary>Talks to the game server: one exchange at a time, in the order the requests were made.</summary>
/// <remarks>Bodies carry tokens and receipts, so none is ever logged.</remarks>
public sealed partial class NetManager : GlobalManagerBase<NetManagerSetting>
{
    private const string HeaderName = "Content-Type";
    private const string HeaderValue = "application/json";

    private readonly Queue<Turn> _reqQueue = [];
    private readonly RequestKeys _keys = new();
    private bool _isNetAction;
    private bool _showLoading;

    // The last exchange gave up on an answer for want of time, so what waited behind it waited in vain.
    private bool _lastRanOut;
    private OnResponseDelegate? _curResponse;
    private OnNetResultDelegate? _curResult;
    private Reachability _connectState;

    public bool IsConnected => _connectState != Reachability.NotReachable;

    /// <summary>No request is on its way or waiting.</summary>
    public bool IsIdle => !_isNetAction && _reqQueue.Count == 0;

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        _connectState = Device.Reachability;
    }

    public override void OnAppEnd()
    {
        _reqQueue.Clear();
        base.OnAppEnd();
    }

    public override void OnUpdate(float dt)
    {
        if (Device.Reachability is var reachability && reachability != _connectState)
        {
            Log("_connectState change");
            _connectState = reachability;
            Log(reachability);
        }

        foreach (var waiting in _reqQueue)
            waiting.Bound?.Tell();

        if (IsConnected && !_isNetAction && _reqQueue.TryDequeue(out var next))
        {
            Log($"Dequeue Count : {_reqQueue.Count} : {next.What}");
            Start(next);
        }
        else if (!IsConnected && !_isNetAction && _reqQueue.TryPeek(out var stuck) && stuck.Bound is { IsOver: true })
        {
            // What is queued waits for the network to come back, but not a tap that the player has waited on as long as
            // one may: it ends unsent, and its screen offers the way out.
            Log($"Dequeue offline : {_reqQueue.Dequeue().What}");
            Start(stuck);
        }
    }

    /// <summary>Calls <paramref name="response"/> once, on a later frame; with <c>LostConnect</c> when no answer came.</summary>
    public void Request<T>(INetReq requester, OnResponseDelegate response, OnNetResultDelegate? result, bool showLoading)
        where T : IResProtocol
    {
        if (!IsConnected || requester.ReqProtocol is not { } protocol)
            return;

        var request = new ReqQueued(
            requester.Uri, requester.HttpMethods, protocol, typeof(T), requester.IsEncrypt, showLoading, response, result,
            Resend.IsUnderWay);
        Take(Turn.Of(request));
    }

    // What comes while another exchange is out waits for its turn. A tap that the player waits on is waited on from
    // the moment it is made: its bound runs, and the curtain is up, while it waits in the queue.
    private void Take(Turn turn)
    {
        if (IsIdle)
        {
            Start(turn);
            return;
        }

        if (turn.ShowLoading)
        {
            turn.Bound = new TapWait();
            if (!_showLoading && !Global.WidgetMgr.IsLoadingWidgetShown)
            {
                Global.WidgetMgr.ShowWaitNetwork();
                turn.Bound.SaysWhy = turn.RaisedWait = true;
            }
        }

        _reqQueue.Enqueue(turn);
        Log($"EnQueue : {turn.What}, Count : {_reqQueue.Count}");
    }

    public void ClearAction()
    {
        Log("ClearAction");
        (_isNetAction, _curResponse) = (false, null);
    }

    private void Start(Turn turn)
    {
        _isNetAction = true;
        (_showLoading, _curResponse, _curResult) = (turn.ShowLoading, turn.Request?.Response, turn.Request?.Result);
        Global.Instance.StartRoutine(Exchange(turn), onError: _ => ClearAction());
    }

    // The exchange counts as in flight until the screen has been told, so a request that the screen makes then is queued.
    private Routine Exchange(Turn turn)
    {
        // The curtain of a page change doubles as the wait indicator; only the exchange that raised it may lower it.
        var raisesWait = turn.RaisedWait || (_showLoading && !Global.WidgetMgr.IsLoadingWidgetShown);
        if (raisesWait)
            Global.WidgetMgr.ShowWaitNetwork();

        // Time spent in the queue counts against the tap only where what went before it waited in vain; behind a
        // server that answers, the tap's turn comes soon enough, and its exchange has the whole time of one.
        var bound = turn.Bound is { } queued && (_lastRanOut || !IsConnected) ? queued : new TapWait();
        bound.SaysWhy = raisesWait;
        var outcome = new Outcome { Bound = bound };
        yield return Wait.For(turn.Request is { } request ? Settle(request, outcome) : SettleDoubt(outcome));

        if (raisesWait)
            Global.WidgetMgr.HideWaitNetwork();

        _lastRanOut = bound.RanOut;
        if (turn.Request is { } answered)
            Deliver(answered, outcome);
        else
            DeliverCheck(outcome, turn.Checked!);
        ClearAction();
    }

    /// <param name="withKey">False for the reads that settle a lost answer, which must leave its key as it was.</param>
    private Routine Send(ReqQueued request, Outcome outcome, TapWait wait, bool withKey = true)
    {
        Log($"httpReq.Send() => Wait for : {request.Uri}");
        var exchange = BuildCall(request, withKey)?.Send();
        var deadline = Math.Min(Time.UnscaledElapsed + AnswerSeconds, wait.Limit);
        do
        {
            wait.Tell();
            yield return Wait.NextFrame;
        }
        while (exchange is { IsDone: false } && Time.UnscaledElapsed < deadline);

        // The answer may still come, and is then left unread: what became of the request is settled as for any lost answer.
        if (exchange is { IsDone: false })
        {
            wait.RanOut = true;
            outcome.Reply = new HttpReply(HttpState.TimedOut, Error: "No answer came in time.");
        }
        else
        {
            outcome.Reply = exchange?.Reply ?? new HttpReply(HttpState.Error, Error: "The body could not be enciphered.");
        }

        outcome.Record = outcome.Reply.State == HttpState.Finished ? ReadAnswer(request, outcome.Reply) : null;
    }

    private HttpCall? BuildCall(ReqQueued request, bool withKey)
    {
        var json = Identify(request.ReqProtocol);
        Global.Instance.AddSizeLog(Encoding.UTF8.GetByteCount(json));
        var body = request.IsEncrypt ? HTTPAsist.EncryptString(json) : request.HttpMethods == HttpMethods.GET ? "" : json;
        if (body is null)
            return null;

        var headers = new Dictionary<string, string>
        {
            [HeaderName] = HeaderValue,
            ["Authorization"] = "Bearer " + Global.UserMgr.ProtocolToken,
        };
        if (withKey)
            headers[RequestKeys.HeaderName] = _keys.KeyFor(request.Uri + json, request.IsResend);
        return new HttpCall(request.HttpMethods.ToString(), request.Uri, headers, Encoding.UTF8.GetBytes(body))
        {
            DisableCache = true,
        };
    }

    /// <summary>Fills the two keys that every request carries, and gives the record as it goes out.</summary>
    private static string Identify(IReqProtocol protocol)
    {
        var users = Global.UserMgr;
        protocol.UserId(users.User.id != 0 ? users.User.id : users.Account.UserID);
        protocol.AppVersion(ProjectVersion.GetFullVersion());
        return Json.Write(protocol);
    }

    private void Deliver(ReqQueued request, Outcome outcome)
    {
        var status = outcome.Status;
        CountOutcome(outcome);
        if (outcome.IsFromRecord)
        {
            _keys.Settle(outcome.Identity);
        }
        else if (outcome.Reply is { State: not HttpState.Finished } lost)
        {
            LogError(lost.State == HttpState.TimedOut
                ? $"Http Timeout({request.Uri} : {lost.State})"
                : $"Http Error({request.Uri}): {lost.Error}");
        }
        else if (status != eStatusCode.Success)
        {
            LogError($"[ Fail - {(int)status} ] {request.Uri}");
        }
        else if (outcome.Record is not null)
        {
            _keys.Settle(outcome.Identity);
        }

        Log($"[ Wait End ] : {request.Uri}, stateCode : {(int)status}, isEncrypt : {request.IsEncrypt}");
        var headers = (outcome.IsFromRecord ? null : outcome.Reply?.Headers) ?? new Dictionary<string, string>();
        Conclude(outcome.Row, outcome.Verdict, () => _curResponse?.Invoke(status, headers, outcome.Record, _curResult));
        if (outcome.Verdict == Verdict.Done && request.ReqProtocol is not InAppRequestProtocol)
            Global.IAPManager.ValidateUnconfirmed();
    }

    private IResProtocol? ReadAnswer(ReqQueued request, HttpReply reply)
    {
        var text = reply.Status == (int)eStatusCode.Success && request.IsEncrypt ? HTTPAsist.Decrypt(reply.Text) : reply.Text;
        try
        {
            var record = text is ['{', ..] ? (IResProtocol)Json.Read(text, request.ResponseType) : null;
            return reply.Status is >= 200 and < 300 && record is not null && IsEmpty(record) ? null : record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A success that holds nothing of its record, such as "{}", was made by something on the way rather than by the
    // server, and tells nothing of whether the request was carried out.
    private static bool IsEmpty(IResProtocol record) =>
        Json.Write(record) == Json.Write(Activator.CreateInstance(record.GetType())!);

    /// <summary>How one exchange ended: the server's reply, or an answer made from the player's record in its place.</summary>
    private sealed class Outcome
    {
        /// <summary>The last reply that came, or that was given up on; null when nothing was sent.</summary>
        public HttpReply? Reply { get; set; }

        public IResProtocol? Record { get; set; }

        /// <summary>The record was read back in place of the answer, and showed the request carried out.</summary>
        public bool IsFromRecord { get; set; }

        /// <summary>For a check of the request in doubt: the record showed that request carried out.</summary>
        public bool DoubtCarriedOut { get; set; }

        public TapWait Bound { get; init; } = new();

        /// <summary>The address and record of the request, which tell a repeat from another request.</summary>
        public string Identity { get; set; } = "";

        public RequestRow Row { get; set; } = RequestTable.NoMark;

        public Verdict Verdict { get; set; } = Verdict.InDoubt;

        /// <summary>The answer's status; null when none came.</summary>
        public int? HttpStatus => Reply is { State: HttpState.Finished, Status: var status } ? status : null;

        /// <summary>
        /// What the screen hears: an answer made from the record is a success, and one that couldn't be read says so.
        /// </summary>
        public eStatusCode Status => IsFromRecord ? eStatusCode.Success : Reply switch
        {
            null or { State: not HttpState.Finished } => eStatusCode.LostConnect,
            { Status: >= 200 and < 300 } when Record is null => eStatusCode.Unreadable,
            { Status: var status } => (eStatusCode)status,
        };
    }
}
