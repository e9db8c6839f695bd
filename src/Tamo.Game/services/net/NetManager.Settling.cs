namespace Tamo.Manager;

// A request whose answer was lost may have been carried out all the same, and a server owes the game no way of telling
// a second try from a second wish. So before anything is sent again, the player's record is read back from the server,
// and a request that the record shows carried out is answered from it in place of being sent twice.
public sealed partial class NetManager
{
    /// <summary>How many times in a row the same request has failed, counting the last answer.</summary>
    public int FailuresInARow { get; private set; }

    /// <summary>The status of the last answer handed to a screen.</summary>
    public eStatusCode LastStatus { get; private set; } = eStatusCode.Success;

    private const int ReadTries = 3;
    private const float ReadRetrySeconds = 1;

    private string? _lastFailure;

    // A request whose answer never came, while the record couldn't be read either; settled before the next is sent.
    private Doubt? _inDoubt;

    /// <summary>The player has left the request that kept failing, so whatever comes next starts a new count.</summary>
    public void ForgetFailures() => (_lastFailure, FailuresInARow) = (null, 0);

    /// <summary>Counts a request that was never sent because the device is offline.</summary>
    public void CountUnsent(INetReq requester)
    {
        if (requester.ReqProtocol is { } protocol)
            CountFailure(requester.Uri + Identify(protocol), eStatusCode.LostConnect);
    }

    private Routine Settle(ReqQueued request, Outcome outcome)
    {
        var readsOnly = RequestEffect.OnlyReads(request.ReqProtocol);
        var identity = outcome.Identity = request.Uri + Identify(request.ReqProtocol);
        if (_inDoubt is { } doubt && !readsOnly)
        {
            var earlier = new RecordRead();
            yield return Wait.For(ReadPlayerRecord(earlier));
            if (earlier.Record is not { } read)
            {
                outcome.Reply = earlier.Failure;
                yield break;
            }

            _inDoubt = null;
            RequestEffect.Settled(doubt.Sent);
            if (RequestEffect.WasCarriedOut(doubt.Sent, doubt.Before, read.Snapshot) == true)
            {
                if (doubt.Identity == identity)
                {
                    Log($"{request.Uri} was carried out already; answered from the record");
                    outcome.Record = RequestEffect.AnswerOf(request.ReqProtocol, doubt.Before, read);
                    yield break;
                }

                // Its screen has heard of a failure and moved on, but what only the device keeps is still owed.
                Platform.Log.Warning($"A request to {doubt.Sent.GetType().Name} that seemed lost was carried out; settled from the record");
                RequestEffect.GrantOnDevice(doubt.Sent);
            }
        }

        var before = RecordSnapshot.Of(Global.UserMgr);
        var isRepeat = identity == _lastFailure;
        yield return Wait.For(Send(request, outcome));
        if (readsOnly || !IsInDoubt(outcome, isRepeat))
            yield break;

        var after = new RecordRead();
        yield return Wait.For(ReadPlayerRecord(after));
        if (after.Record is not { } now)
        {
            _inDoubt = new Doubt(identity, request.ReqProtocol, before);
            yield break;
        }

        RequestEffect.Settled(request.ReqProtocol);
        if (RequestEffect.WasCarriedOut(request.ReqProtocol, before, now.Snapshot) == true)
        {
            Log($"{request.Uri} was carried out, though its answer was lost; answered from the record");
            (outcome.Reply, outcome.Record) = (null, RequestEffect.AnswerOf(request.ReqProtocol, before, now));
        }
    }

    // No answer, an unreadable one, a server error, or a refusal of a request that was already sent once.
    private static bool IsInDoubt(Outcome outcome, bool isRepeat) => outcome.Reply switch
    {
        { State: not HttpState.Finished } => true,
        { Status: >= 500 } => true,
        { Status: (int)eStatusCode.Success } => outcome.Record is null,
        { Status: (int)eStatusCode.Fail_400 } => isRepeat,
        _ => false,
    };

    /// <summary>
    /// Logs in again and reads the items, the only reads that the server's protocol has, trying a few times: a server
    /// that has just failed may be coming back.
    /// </summary>
    /// <remarks>What is read is applied at once, so that the game shows the server's record whatever follows.</remarks>
    private Routine ReadPlayerRecord(RecordRead read)
    {
        for (var tries = ReadTries; read.Record is null && tries > 0; tries--)
        {
            if (tries < ReadTries)
                yield return Wait.Seconds(ReadRetrySeconds);
            yield return Wait.For(ReadPlayerRecordOnce(read));
        }
    }

    private Routine ReadPlayerRecordOnce(RecordRead read)
    {
        var login = new Outcome();
        yield return Wait.For(Send(Internal<LoginResponseProtocol>(Global.MakeLoginProtocol(), HttpMethods.POST), login, withKey: false));
        if (login.Record is not LoginResponseProtocol { me.id: > 0 } answer || login.Status != eStatusCode.Success)
        {
            read.Failure = login.Reply;
            yield break;
        }

        Global.UserMgr.UpdateProtocolToken(answer.token);
        var contents = new Outcome();
        yield return Wait.For(Send(
            Internal<UserContentsResponseProtocol>(new UserContentsRequestProtocol(), HttpMethods.GET), contents, withKey: false));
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
        if (outcome.Succeeded)
            (_lastFailure, FailuresInARow, LastStatus) = (null, 0, eStatusCode.Success);
        else if (outcome.Status != eStatusCode.Fail_401)
            CountFailure(outcome.Identity, outcome.Status);
    }

    private void CountFailure(string identity, eStatusCode status)
    {
        FailuresInARow = identity == _lastFailure ? FailuresInARow + 1 : 1;
        (_lastFailure, LastStatus) = (identity, status);
    }

    private sealed record Doubt(string Identity, IReqProtocol Sent, RecordSnapshot Before);

    private sealed class RecordRead
    {
        public ReadRecord? Record { get; set; }
        public HttpReply? Failure { get; set; }
    }
}
