namespace Tamo.Templates;

/// <summary>A direction on the board with the word that state names use for it, in which east is "LEFT".</summary>
internal readonly record struct Heading(string Word, Vector2 Step)
{
    public static readonly Heading South = new("DOWN", -Vector2.UnitY);
    public static readonly Heading North = new("UP", Vector2.UnitY);
    public static readonly Heading East = new("LEFT", Vector2.UnitX);
    public static readonly Heading West = new("RIGHT", -Vector2.UnitX);

    public static Heading[] All => [South, North, East, West];

    /// <summary>Turns an arrow that is drawn pointing down.</summary>
    public Track Aim(string path) => Track.Rotation(path, (0, float.RadiansToDegrees(MathF.Atan2(Step.X, -Step.Y))));
}
