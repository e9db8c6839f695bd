/*
 * Picks a request's address from the runtime type of its protocol object, so a new kind needs its
 * own arm here.
 */
namespace Tamo;

/// <summary>Where each kind of request goes.</summary>
public static class MakeUri
{
    public static bool TryGetUri(IReqProtocol? reqProtocol, out string uri)
    {
        var path = reqProtocol switch
        {
            LoginRequestProtocol => "users/login",
            UserContentsRequestProtocol => "users/contents",
            GameStartRequestProtocol => "game/start",
            GameEndRequestProtocol => "game/end",
            UseItemRequestProtocol => "users/use-item",
            UseJewelRequestProtocol => "users/use-jewel",
            AdsRewardRequestProtocol reward => FormattableString.Invariant($"ads/reward/{reward.RequestId}"),
            InAppRequestProtocol => "users/inapp",
            _ => null,
        };
        // A null or unlisted protocol has no path, so the caller gets false and an empty string,
        // not the bare server address.
        uri = path is null ? "" : HTTPAsist.ServerUri + path;
        return path is not null;
    }
}
