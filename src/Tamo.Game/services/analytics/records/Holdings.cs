namespace Tamo.Game.AppEvent;

/// <summary>What the player owns at one moment: the two hammers, the three boosters, lives and jewels.</summary>
public readonly record struct Holdings(int Item1, int Item2, int Booster1, int Booster2, int Booster3, int Lives, int Jewels)
{
    public const int Item1Id = 201;
    public const int Item2Id = 202;

    private const int Booster1Id = 101;
    private const int Booster2Id = 102;
    private const int Booster3Id = 103;

    public static Holdings Now => new(
        Count(Item1Id), Count(Item2Id), Count(Booster1Id), Count(Booster2Id), Count(Booster3Id),
        int.CreateSaturating(Global.UserMgr.Lives.LifeCount), int.CreateSaturating(Global.UserMgr.User.jewel));

    private static int Count(uint itemId) => int.CreateSaturating(Global.UserMgr.CountOf(itemId));
}
