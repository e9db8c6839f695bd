namespace Tamo.Platform;

/// <summary>How an emitter's particles are born, move and fade. Lengths are units, times seconds, angles degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Asset paths; each particle takes one at random.</summary>
    public required string[] Sprites { get; init; }

    /// <summary>Particles born at once on every play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles stay where they were born when the emitter moves on, which makes a trail.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>The box around the emitter that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread Lifetime { get; init; } = 0.5f;
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>The share of its speed that a particle loses, per second, as an exponential rate.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Adds the direction to the rotation, for streaks.</summary>
    public bool FacesDirection { get; init; }

    public Spread Spin { get; init; }

    /// <summary>A multiple of the sprite's own size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>Multiples of <see cref="Scale"/>, spaced evenly over a particle's life.</summary>
    public float[] ScaleOverLife { get; init; } = [1];

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Multiplied with the tint, spaced evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.Clear];

    public Blend Blend { get; init; }
}
