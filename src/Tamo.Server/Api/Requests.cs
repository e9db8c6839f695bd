namespace Tamo.Server;

// Only the keys that the server acts on. "userId" is not among them: the token alone says who is asking.

internal sealed record EmptyRequest;

internal sealed record LoginRequest(string DeviceId);

internal sealed record GameStartRequest(int[]? ItemIds = null);

internal sealed record GameEndRequest(bool IsSuccess, uint EarnJewel = 0);

internal sealed record ItemRequest(int ItemId);

internal sealed record PurchaseRequest(string PurchaseData, string Signature);
