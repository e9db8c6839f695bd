/// <summary>The generators of a level that make more than plain blocks.</summary>
public sealed class GeneratorSystem(Board board, IEnumerable<GeneratorLayout> generators)
{
    private readonly List<Generator> _listGenerator =
        [.. generators.Select(layout => new Generator(board[layout.Position], layout.Entries))];

    public void Destroy()
    {
        _listGenerator.ForEach(generator => generator.Destroy());
        _listGenerator.Clear();
    }
}
