/// <summary>The gold bars hidden in a level.</summary>
public sealed class GoldBarMission(Board board, IEnumerable<GoldBarsLayout> groups)
{
    private readonly List<GoldBars> _listGoldBars = [.. groups.Select(layout => new GoldBars(board, layout))];

    public void Destroy()
    {
        _listGoldBars.ForEach(group => group.Destroy());
        _listGoldBars.Clear();
    }
}
