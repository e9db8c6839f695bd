/// <summary>The generators of a level that make more than plain blocks.</summary>
public sealed class GeneratorSystem
{
    private readonly List<Generator> _listGenerator = [];

    public void SetData(Board board, IEnumerable<GeneratorLayout> generators)
    {
        foreach (var layout in generators)
        {
            var generator = new Generator();
            generator.SetData(board, layout);
            _listGenerator.Add(generator);
        }
    }

    public void Destroy()
    {
        _listGenerator.ForEach(generator => generator.Destroy());
        _listGenerator.Clear();
    }
}
