/*
 * Names item ids as int constants, which Player.CountOf casts to the uint of the record's rows.
 */
namespace Tamo;

/// <summary>The ids of the item table.</summary>
public static class ItemIds
{
    public const int Jewel = 1;
    public const int Life = 2;
    public const int Booster1 = 101;
    public const int Booster2 = 102;
    public const int Booster3 = 103;
    public const int SingleHammer = 201;
    public const int CrossHammer = 202;
}
