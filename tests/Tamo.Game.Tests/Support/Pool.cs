namespace Tamo.Game.Tests;

/// <summary>What the level has taken from its pool.</summary>
public static class Pool
{
    public static int Borrowed(string template) =>
        IngameObjectPoolManager.Instance.Groups.GetValueOrDefault(template)?.BorrowedCount ?? 0;

    /// <summary>Only the cursor outlives a level.</summary>
    public static void AssertAllReturned() => Assert.Empty(
        from pair in IngameObjectPoolManager.Instance.Groups
        where pair.Key != "SELECTOR" && pair.Value.BorrowedCount != 0
        select $"{pair.Key}: {pair.Value.BorrowedCount}");
}
