namespace Tamo.Server;

// Only the keys that the server acts on. "userId" is not among them: the token alone says who is asking.
// Numbers are as unsigned as the game sends them, so a negative or oversized one is malformed.

internal sealed record EmptyRequest;

internal sealed record LoginRequest(string DeviceId);

internal sealed record GameStartRequest(uint[]? ItemIds = null);

internal sealed record GameEndRequest(bool IsSuccess, uint EarnJewel = 0);

internal sealed record ItemRequest(uint ItemId);

internal sealed record PurchaseRequest(string PurchaseData, string Signature);
