/// <summary>A level's gold bars of one size.</summary>
public sealed class GoldBars(Board board, GoldBarsLayout layout)
{
    private readonly List<GoldBar> _listGoldBars = [.. layout.Pivots.Select(pivot => new GoldBar(board[pivot], layout.Size))];

    public void Destroy()
    {
        _listGoldBars.ForEach(bar => bar.Destroy());
        _listGoldBars.Clear();
    }
}
