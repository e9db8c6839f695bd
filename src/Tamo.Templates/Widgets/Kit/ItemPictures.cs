namespace Tamo.Templates;

/// <summary>The sprite of each thing that a player can own.</summary>
internal static class ItemPictures
{
    public static string Of(int itemId) => itemId switch
    {
        ItemIds.Jewel => "Ui/jewel",
        ItemIds.SingleHammer or ItemIds.CrossHammer => $"Items/hammer_{itemId}",
        _ => $"Items/booster_{itemId}",
    };
}
