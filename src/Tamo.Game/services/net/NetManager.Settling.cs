namespace Tamo.Manager;

// A request whose answer was lost may have been carried out all the same, and a server owes the game no way of telling
// a second try from a second wish. So where the request's row says that the player's record can show it, the record is
// read back before anything else is sent, and a request that the record shows carried out is answered from it in place
// of being sent twice.
public sealed partial class NetManager
{
    private const float ReadRetrySeconds = 1;

    // What a check of the request in doubt counts its failures under, online or not.
    private const string CheckIdentity = "check of the request in doubt";

    private string? _lastFailure;

    // Whether the last failure's answer left its request in doubt, whatever the record showed then, so that a refusal of
    // its resend may mean that the first try landed late.
    private bool _lastFailureInDoubt;

    // A request whose answer never came, while the record couldn't be read either; settled before the next is sent.
    private Doubt? _inDoubt;

    /// <summary>How many times in a row the same request has failed, counting the last answer.</summary>
    public int FailuresInARow { get; private set; }

    /// <summary>The status of the last answer handed to a screen.</summary>
    public eStatusCode LastStatus { get; private set; } = eStatusCode.Success;

    /// <summary>
    /// The request whose outcome is still unknown, because neither its answer nor the record came; null when none.
    /// </summary>
    public IReqProtocol? InDoubt => _inDoubt?.Sent;

    /// <summary>The player has left the request that kept failing, so whatever comes next starts a new count.</summary>
    public void ForgetFailures() => (_lastFailure, FailuresInARow, WaitRanOut) = (null, 0, false);

    /// <summary>Counts a request that was never sent because the device is offline.</summary>
    public void CountUnsent(INetReq requester)
    {
        if (requester.ReqProtocol is { } protocol)
            CountFailure(requester.Uri + Identify(protocol), eStatusCode.LostConnect);
    }

    /// <summary>Counts a check of the record that was never made because the device is offline.</summary>
    public void CountUncheckedDoubt() => CountFailure(CheckIdentity, eStatusCode.LostConnect);

    /// <summary>
    /// Settles the request in doubt from the player's record, sending nothing. <paramref name="settled"/> hears, on a later
    /// frame, a success and whether the request was carried out, or the failure that kept the record from being read.
    /// With nothing in doubt, it hears a success of nothing carried out. It waits its turn behind what was sent before it.
    /// </summary>
    public void CheckDoubt(Action<eStatusCode, bool> settled)
    {
        if (IsConnected)
            Take(Turn.Check(settled));
    }

    /// <summary>Whether the last failure came of a wait given up for want of an answer in time.</summary>
    public bool WaitRanOut { get; private set; }

    private Routine Settle(ReqQueued request, Outcome outcome)
    {
        var sent = request.ReqProtocol;
        var row = outcome.Row = RequestTable.RowFor(sent);
        var identity = outcome.Identity = request.Uri + Identify(sent);
        var wait = outcome.Bound;
        if (_inDoubt is { } doubt && !row.OnlyReads)
        {
            // The read leaves the request itself the time that any exchange may take.
            (wait.Why, wait.Limit) = (CheckingKeyFor(doubt.Sent), wait.Until - AnswerSeconds);
            var earlier = new RecordRead();
            yield return Wait.For(ReadPlayerRecord(earlier, wait));
            wait.Limit = wait.Until;
            if (earlier.Record is not { } read)
            {
                // Nothing was sent, so this request certainly wasn't carried out; and nothing was kept for it, so what
                // is kept of its kind stands for the request in doubt, and must stay.
                (outcome.Reply, outcome.Verdict) = (earlier.Failure, Verdict.NotCarriedOut);
                outcome.Row = row with { Keeps = null };
                yield break;
            }

            _inDoubt = null;
            var wasCarriedOut = doubt.Row.ReadBack!.CarriedOut(doubt.Before, read.Snapshot);
            if (wasCarriedOut && doubt.Identity == identity)
            {
                Log($"{request.Uri} was carried out already; answered from the record");
                AnswerFromRecord(outcome, doubt.Row.ReadBack.Answer(doubt.Before, read));
                yield break;
            }

            // Its screen has heard of a failure and moved on, but what only the device keeps is still owed.
            if (wasCarriedOut)
                Platform.Log.Warning($"A {doubt.Row.Name} that seemed lost was carried out; settled from the record");
            Conclude(doubt.Row, wasCarriedOut ? Verdict.Done : Verdict.NotCarriedOut, then: null);
        }

        if (wait.IsNearlyOver)
        {
            // It waited its turn until its tap's time was all but gone, and goes no further than the earlier doubt.
            wait.RanOut = true;
            (outcome.Reply, outcome.Verdict) = (new HttpReply(HttpState.TimedOut, Error: "No time was left to send it."), Verdict.NotCarriedOut);
            outcome.Row = row with { Keeps = null };
            yield break;
        }

        var before = RecordSnapshot.Of(Global.UserMgr);
        var isRepeat = request.IsResend && identity == _lastFailure;
        if (row.Keeps is { } keeping)
            KeptRecord.KeepFor(keeping, before, isRepeat);

        wait.Why = WaitingForServerKey;
        yield return Wait.For(Send(request, outcome, wait));
        var readable = outcome.Record is not null;
        outcome.Verdict = AnswerRule.Judge(outcome.HttpStatus, readable, isRepeat && _lastFailureInDoubt);
        if (row.OnlyReads || outcome.Verdict != Verdict.InDoubt || !row.CanReadBack(before))
            yield break;

        wait.Why = CheckingKeyFor(sent);
        var after = new RecordRead();
        yield return Wait.For(ReadPlayerRecord(after, wait));
        if (after.Record is not { } now)
        {
            _inDoubt = new Doubt(identity, sent, row, before);
            yield break;
        }

        if (row.ReadBack!.CarriedOut(before, now.Snapshot))
        {
            Log($"{request.Uri} was carried out, though its answer was lost; answered from the record");
            AnswerFromRecord(outcome, row.ReadBack.Answer(before, now));
            yield break;
        }

        // Not carried out, so the answer means what it says of itself: a second refusal is a refusal.
        outcome.Verdict = AnswerRule.Judge(outcome.HttpStatus, readable, repeatsDoubt: false) == Verdict.Refused
            ? Verdict.Refused
            : Verdict.NotCarriedOut;
    }

    private static void AnswerFromRecord(Outcome outcome, IResProtocol answer) =>
        (outcome.IsFromRecord, outcome.Record, outcome.Verdict) = (true, answer, Verdict.Done);

    private Routine SettleDoubt(Outcome outcome)
    {
        outcome.Identity = CheckIdentity;
        if (_inDoubt is not { } doubt)
        {
            outcome.Verdict = Verdict.Done;
            yield break;
        }

        outcome.Bound.Why = CheckingKeyFor(doubt.Sent);
        var read = new RecordRead();
        yield return Wait.For(ReadPlayerRecord(read, outcome.Bound));
        if (read.Record is not { } now)
        {
            (outcome.Reply, outcome.Verdict) = (read.Failure, Verdict.NotCarriedOut);
            yield break;
        }

        _inDoubt = null;
        outcome.DoubtCarriedOut = doubt.Row.ReadBack!.CarriedOut(doubt.Before, now.Snapshot);
        Conclude(doubt.Row, outcome.DoubtCarriedOut ? Verdict.Done : Verdict.NotCarriedOut, then: null);
        outcome.Verdict = Verdict.Done;
    }

    private void DeliverCheck(Outcome outcome, Action<eStatusCode, bool> settled)
    {
        CountOutcome(outcome);
        if (outcome.Verdict == Verdict.Done)
            Global.IAPManager.ValidateUnconfirmed();
        var status = outcome.Verdict == Verdict.Done ? eStatusCode.Success : outcome.Status;
        settled(status, status == eStatusCode.Success && outcome.DoubtCarriedOut);
    }

    /// <summary>
    /// Ends what the device kept for a request once its verdict is in, and grants what the row grants. A record that
    /// ends with a grant ends in the same write as the grant; <paramref name="then"/> runs inside it too, so that lives
    /// that come with the answer are stored with the record's end.
    /// </summary>
    private static void Conclude(RequestRow row, Verdict verdict, Action? then)
    {
        row.Judged?.Invoke(verdict);
        var ends = verdict switch
        {
            Verdict.Done or Verdict.Refused => true,
            Verdict.NotCarriedOut => row.Keeps?.OutlivesFailure == false,
            _ => false,
        };
        if (row.Keeps is not { } keeping || !ends)
        {
            then?.Invoke();
            return;
        }

        // Only what is still kept is owed: a login may have settled it already.
        var kept = KeptRecord.Find(keeping.Kind);
        var rest = verdict == Verdict.Refused && kept is not null ? keeping.LeftByRefusal?.Invoke(kept) : null;
        if (verdict == Verdict.Refused)
        {
            Platform.Log.Warning(rest is null
                ? $"The server refused the {row.Name}; what was kept for it is dropped"
                : $"The server refused the {row.Name}; what was kept for it alone is dropped, the rest stays");
        }

        KeptRecord.Settle(
            keeping.Kind,
            () =>
            {
                if (verdict == Verdict.Done && kept is not null)
                    row.Grant?.Invoke(kept);
                then?.Invoke();
            },
            rest);
    }

    /// <summary>
    /// Logs in again and reads the items, the only reads that the server's protocol has, trying a few times: a server
    /// that has just failed may be coming back.
    /// </summary>
    /// <remarks>What is read is applied at once, so that the game shows the server's record whatever follows.</remarks>
    /// <remarks>The tries end with the tap's wait; a read that never went out fails as one that got no answer.</remarks>
    private Routine ReadPlayerRecord(RecordRead read, TapWait wait)
    {
        for (var tries = RequestPolicy.Tries; read.Record is null && tries > 0 && !wait.IsOver; tries--)
        {
            if (tries < RequestPolicy.Tries)
                yield return Wait.For(Pause(ReadRetrySeconds, wait));
            if (!wait.IsOver)
                yield return Wait.For(ReadPlayerRecordOnce(read, wait));
        }

        if (read.Record is null && read.Failure is null)
        {
            wait.RanOut = true;
            read.Failure = new HttpReply(HttpState.TimedOut, Error: "No time was left to read the record.");
        }
    }

    private Routine ReadPlayerRecordOnce(RecordRead read, TapWait wait)
    {
        var login = new Outcome();
        yield return Wait.For(Send(
            Internal<LoginResponseProtocol>(Global.MakeLoginProtocol(), HttpMethods.POST), login, wait, withKey: false));
        if (login.Record is not LoginResponseProtocol { me.id: > 0 } answer || login.Status != eStatusCode.Success)
        {
            read.Failure = login.Reply;
            yield break;
        }

        Global.UserMgr.UpdateProtocolToken(answer.token);
        var contents = new Outcome();
        yield return Wait.For(Send(
            Internal<UserContentsResponseProtocol>(new UserContentsRequestProtocol(), HttpMethods.GET), contents, wait, withKey: false));
        if (contents.Record is not UserContentsResponseProtocol items || contents.Status != eStatusCode.Success)
        {
            read.Failure = contents.Reply;
            yield break;
        }

        Global.UserMgr.UpdateSyncUserData(answer.me);
        Global.UserMgr.UpdateSyncUserContentsData(items.userBonusReward, items.userItems);
        read.Record = new ReadRecord(answer.me, items.userBonusReward, items.userItems);
    }

    private static ReqQueued Internal<T>(IReqProtocol protocol, HttpMethods method) where T : IResProtocol
    {
        MakeUri.TryGetUri(protocol, out var uri);
        return new ReqQueued(uri, method, protocol, typeof(T), IsEncrypt: false, ShowLoading: false, (_, _, _, _) => { }, null);
    }

    private void CountOutcome(Outcome outcome)
    {
        if (outcome.Verdict == Verdict.Done)
            (_lastFailure, FailuresInARow, LastStatus, WaitRanOut) = (null, 0, eStatusCode.Success, false);
        else if (outcome.Status != eStatusCode.Fail_401)
        {
            CountFailure(outcome.Identity, outcome.Status, outcome.Bound.RanOut);
            _lastFailureInDoubt =
                AnswerRule.Judge(outcome.HttpStatus, outcome.Record is not null, repeatsDoubt: false) == Verdict.InDoubt;
        }
    }

    private void CountFailure(string identity, eStatusCode status, bool ranOut = false)
    {
        FailuresInARow = identity == _lastFailure ? FailuresInARow + 1 : 1;
        (_lastFailure, LastStatus, WaitRanOut) = (identity, status, ranOut);
    }

    private sealed record Doubt(string Identity, IReqProtocol Sent, RequestRow Row, RecordSnapshot Before);

    private sealed class RecordRead
    {
        public ReadRecord? Record { get; set; }
        public HttpReply? Failure { get; set; }
    }
}
