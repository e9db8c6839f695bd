/// <summary>The gold bars hidden in a level.</summary>
public sealed class GoldBarMission
{
    private readonly List<GoldBars> _listGoldBars = [];

    public void SetData(Board board, IEnumerable<GoldBarsLayout> groups)
    {
        // Groups are appended, so call Destroy before loading another level.
        foreach (var layout in groups)
        {
            var group = new GoldBars();
            group.SetData(board, layout);
            _listGoldBars.Add(group);
        }
    }

    public void Destroy()
    {
        // Each group must release its bars first, since clearing the list alone would leave their
        // cell listeners attached.
        _listGoldBars.ForEach(group => group.Destroy());
        _listGoldBars.Clear();
    }
}
