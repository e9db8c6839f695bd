/// <summary>Blocks grouped by colour, smallest group first.</summary>
public sealed class BlockCountInfo(IEnumerable<BlockBase> blocks)
{
    public readonly List<List<BlockBase>> listofsamecolorblocklist =
        [.. blocks.GroupBy(block => block.color, (_, group) => group.ToList()).OrderBy(group => group.Count)];

    public bool isminimumthree => listofsamecolorblocklist.Exists(group => group.Count >= MatchInfo.ShortestLine);

    public bool IsPossibleToMakeThreeMatchPattern() => isminimumthree && listofsamecolorblocklist.Count >= 2;

    public int TotalRemainBlockCount() => listofsamecolorblocklist.Sum(group => group.Count);
}
