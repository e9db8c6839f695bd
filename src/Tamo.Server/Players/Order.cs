namespace Tamo.Server;

/// <summary>One purchase, as the store describes it in a receipt.</summary>
internal sealed record Order(string OrderId, string ProductId);
