/*
 * Keeps the count as a number beside its label, so that a later gain can be added to what is
 * shown, and turns an item id into the name of the picture to leave active. The clear popup fills
 * each cell through SetCount and SetItem, and raises it through IncCount.
 */
namespace Tamo;

/// <summary>One reward of the bonus gift: a picture and a count.</summary>
public sealed class BonusItem : Component
{
    public required Label _txtCount;

    /// <summary>The pictures, each named by <see cref="IconName"/>.</summary>
    public required List<SceneObject> _listItem;

    private int _count;

    public uint ItemID { get; private set; }

    public int Count => _count;

    /// <summary>
    /// Jewels and lives share one picture, so the name alone doesn't tell which of them a cell
    /// holds; ItemID does.
    /// </summary>
    public static string IconName(uint itemId) => itemId switch
    {
        ItemIds.Jewel or ItemIds.Life => "Icon_Coin",
        ItemIds.Booster1 => "Icon_Booster1",
        ItemIds.Booster2 => "Icon_Booster2",
        ItemIds.Booster3 => "Icon_Booster3",
        ItemIds.SingleHammer => "Icon_Hammer",
        ItemIds.CrossHammer => "Icon_Rocket",
        _ => "",
    };

    public void SetCount(int count)
    {
        _count = count;
        _txtCount.Text = $"{count}";
    }

    /// <summary>
    /// Adds to the stored count rather than replacing it: a cell showing 3 shows 6 after
    /// IncCount(3).
    /// </summary>
    public void IncCount(int count) => SetCount(_count + count);

    public void SetItem(uint itemId)
    {
        ItemID = itemId;
        SetItem(IconName(itemId));
    }

    public void SetItem(string name) => _listItem.ForEach(icon => icon.IsActive = icon.Name == name);
}
