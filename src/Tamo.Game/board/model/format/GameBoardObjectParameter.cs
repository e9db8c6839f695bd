/// <summary>The parameters that a level gives one piece, one digit each.</summary>
public sealed class GameBoardObjectParameter
{
    public const int NotGiven = -1;

    /// <param name="parts">Parts such as "C3" and "L2". Other letters are ignored, and a later part wins.</param>
    public GameBoardObjectParameter(IEnumerable<string>? parts = null)
    {
        foreach (var part in parts ?? [])
        {
            var value = part.Length > 1 && char.IsAsciiDigit(part[1]) ? part[1] - '0' : NotGiven;
            switch (part)
            {
                case ['L', ..]: L = value; break;
                case ['C', ..]: C = value; break;
                case ['D', ..]: D = value; break;
                case ['S', ..]: S = value; break;
            }
        }
    }

    /// <summary>Health.</summary>
    public int L { get; init; } = NotGiven;

    /// <summary>Colour. On a tile, 1 marks a bring-down exit.</summary>
    public int C { get; init; } = NotGiven;

    /// <summary>Direction. On a tile, its gravity.</summary>
    public int D { get; init; } = NotGiven;

    /// <summary>Distance. On a tile, 1 and 2 mark a generator; on a truck, its facing.</summary>
    public int S { get; init; } = NotGiven;
}
