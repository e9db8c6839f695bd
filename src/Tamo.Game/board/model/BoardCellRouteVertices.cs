/// <summary>The links of the drop graph that leave one cell, or those that enter it.</summary>
public sealed class BoardCellRouteVertices(BoardCell owner)
{
    private const int UnreachedMinDepth = 99;
    private const int UnreachedMaxDepth = -1;

    /// <summary>The diagonal links, and every straight link after the first.</summary>
    public readonly List<BoardCell> secondaryPriorityRouteVertices = [];

    public BoardCell? topPrioirtyRouteVertex;

    /// <summary>Whether the cell lies on a straight chain below a generator.</summary>
    public bool isblockpopulatablelinearly;

    public int mintopdepthfromgenerator = UnreachedMinDepth;
    public int maxtopdepthfromgenerator = UnreachedMaxDepth;

    public BoardCell Owner => owner;

    public void addVertex(BoardCell cell, bool isSecondary)
    {
        if (!isSecondary && topPrioirtyRouteVertex is null)
            topPrioirtyRouteVertex = cell;
        else if (!secondaryPriorityRouteVertices.Contains(cell))
            secondaryPriorityRouteVertices.Add(cell);
    }

    public void clear()
    {
        topPrioirtyRouteVertex = null;
        secondaryPriorityRouteVertices.Clear();
        isblockpopulatablelinearly = false;
        mintopdepthfromgenerator = UnreachedMinDepth;
        maxtopdepthfromgenerator = UnreachedMaxDepth;
    }

    /// <summary>Whether the cell is linked directly, rather than through a pipe.</summary>
    public bool IsNormalVertex(BoardCell cell) => cell == topPrioirtyRouteVertex || secondaryPriorityRouteVertices.Contains(cell);

    public void SetTopPriorityDepthFromGenerator(int depth)
    {
        isblockpopulatablelinearly = true;
        mintopdepthfromgenerator = Math.Min(mintopdepthfromgenerator, depth);
        maxtopdepthfromgenerator = Math.Max(maxtopdepthfromgenerator, depth);
    }
}
