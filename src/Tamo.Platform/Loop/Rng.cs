namespace Tamo.Platform;

/// <summary>The game's random source. What only changes how things look draws from <see cref="Looks"/> instead.</summary>
public static class Rng
{
    public static Random Looks => World.Current.LooksRandom;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.GameRandom.Next(min, max);

    public static float Range(float min, float max) => World.Current.GameRandom.Between(min, max);

    public static float LooksRange(float min, float max) => Looks.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
