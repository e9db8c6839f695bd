/// <summary>One of the four ways in which a cell's block can fall.</summary>
/// <param name="Letter">The compass letter: "S", "E", "N" or "W".</param>
/// <param name="Step">The step to the cell straight ahead.</param>
/// <param name="FirstSide">The sideways step of the diagonal that wins a tie.</param>
/// <param name="Angle">The turn, in degrees, of a picture that was drawn for falling south.</param>
public sealed record Gravity(string Letter, Vector2Int Step, Vector2Int FirstSide, float Angle)
{
    public static readonly Gravity South = new("S", new(0, -1), new(-1, 0), 0);
    public static readonly Gravity East = new("E", new(1, 0), new(0, 1), 90);
    public static readonly Gravity North = new("N", new(0, 1), new(-1, 0), 180);
    public static readonly Gravity West = new("W", new(-1, 0), new(0, 1), -90);

    public static Gravity FromParameter(int direction) => direction switch
    {
        1 => East,
        2 => North,
        3 => West,
        _ => South,
    };
}
