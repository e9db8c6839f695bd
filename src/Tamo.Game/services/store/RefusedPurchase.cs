namespace Tamo.Manager;

/// <summary>A paid purchase whose receipt the game server refused, kept whole so that nothing of what was paid is lost.</summary>
public sealed record RefusedPurchase
{
    /// <summary>The store's id of the order, which the player is told.</summary>
    public string orderId = "";

    public string productId = "";

    /// <summary>The store's receipt as it came, with its signature.</summary>
    public string receipt = "";

    /// <summary>Whether the player has been shown the refusal; a run that ended first leaves it to the next one.</summary>
    public bool told;
}
