/// <summary>
/// Tells GameItemManager which hammer to create; NONE creates no item.
/// </summary>
public enum E_ItemsType
{
    NONE,
    CROSSHAMMER,
    SINGLEHAMMER,
}
