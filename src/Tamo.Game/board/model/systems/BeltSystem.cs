/// <summary>The belts of a level.</summary>
public sealed class BeltSystem(Board board, IEnumerable<BeltLayout> belts)
{
    private readonly List<Belt> _listBelt = [.. belts.Select(layout => new Belt(board, layout))];

    public void Run() => _listBelt.ForEach(belt => belt.Run());

    public void Destroy()
    {
        _listBelt.ForEach(belt => belt.Destroy());
        _listBelt.Clear();
    }
}
