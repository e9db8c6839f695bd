/// <summary>A level's gold bars of one size.</summary>
public sealed class GoldBars
{
    private readonly List<GoldBar> _listGoldBars = [];

    public void SetData(Board board, GoldBarsLayout layout)
    {
        // Each pivot is a top-left cell and becomes its own bar, all sharing the layout's size.
        foreach (var pivot in layout.Pivots)
        {
            var bar = new GoldBar();
            bar.SetData(board, pivot, layout.Size);
            _listGoldBars.Add(bar);
        }
    }

    public void Destroy()
    {
        // Destroying a bar returns its skin and detaches it from its cells.
        _listGoldBars.ForEach(bar => bar.Destroy());
        _listGoldBars.Clear();
    }
}
