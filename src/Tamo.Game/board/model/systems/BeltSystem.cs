/// <summary>The belts of a level.</summary>
public sealed class BeltSystem
{
    private readonly List<Belt> _listBelt = [];

    public void SetData(Board board, IEnumerable<BeltLayout> belts)
    {
        // Belts are added to those already held, so Destroy has to run before another level is
        // set.
        foreach (var layout in belts)
        {
            var belt = new Belt();
            belt.SetData(board, layout);
            _listBelt.Add(belt);
        }
    }

    /// <summary>
    /// Belts run one after another, in the order of the layouts.
    /// </summary>
    public void Run() => _listBelt.ForEach(belt => belt.Run());

    public void Destroy()
    {
        _listBelt.ForEach(belt => belt.Destroy());
        _listBelt.Clear();
    }
}
