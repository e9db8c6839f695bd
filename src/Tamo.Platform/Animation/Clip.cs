namespace Tamo.Platform;

/// <summary>What one animator state shows. Clips are immutable, so every instance of a template shares them.</summary>
public sealed class Clip
{
    public Clip(float length, bool loops, params Track[] tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, Tracks) = (length, loops, tracks);
        IsStill = tracks.All(track => track.IsStill);
    }

    public float Length { get; }
    public bool Loops { get; }
    public Track[] Tracks { get; }

    /// <summary>Nothing changes after the first keys.</summary>
    internal bool IsStill { get; }

    public static Clip Once(float length, params Track[] tracks) => new(length, loops: false, tracks);

    public static Clip Loop(float length, params Track[] tracks) => new(length, loops: true, tracks);
}
