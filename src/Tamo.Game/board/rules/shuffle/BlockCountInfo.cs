/// <summary>Blocks grouped by colour, smallest group first.</summary>
public sealed class BlockCountInfo
{
    public readonly List<List<BlockBase>> listofsamecolorblocklist = [];

    public bool isminimumthree;

    public static int Compare(List<BlockBase> a, List<BlockBase> b) => a.Count.CompareTo(b.Count);

    public void Count(IEnumerable<BlockBase> blocklist)
    {
        // Adds to the groups already there, so a second call could list a colour twice.
        listofsamecolorblocklist.AddRange(blocklist.GroupBy(block => block.color, (_, group) => group.ToList()));
        isminimumthree = listofsamecolorblocklist.Exists(group => group.Count >= MatchInfo.ShortestLine);
        // Groups of 5, 2 and 4 blocks end up as 2, 4, 5.
        listofsamecolorblocklist.Sort(Compare);
    }

    /// <summary>
    /// Meant to be asked before dealing: ShuffleDealer takes blocks out of these lists, while
    /// isminimumthree stays as Count left it.
    /// </summary>
    public bool IsPossibleToMakeThreeMatchPattern() => isminimumthree && listofsamecolorblocklist.Count >= 2;

    public int TotalRemainBlockCount() => listofsamecolorblocklist.Sum(group => group.Count);
}
