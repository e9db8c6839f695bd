namespace Tamo;

/// <summary>Opens the player's level and spends the chosen boosters.</summary>
public sealed class GameStartRequestProtocol : RequestProtocol
{
    public int[] itemIds = [];
    public bool isAd;

    public void ItemIDs(int[] value) => itemIds = value;

    public void IsAd(bool value) => isAd = value;
}
