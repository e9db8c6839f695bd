namespace Tamo.Templates.Clips;

/// <summary>Tracks that belong together. Where two key the same property, the later one wins.</summary>
internal sealed class Motion
{
    private Motion(Track[] tracks) => Tracks = tracks;

    public Track[] Tracks { get; }

    public static implicit operator Motion(Track track) => new([track]);

    public static Motion All(params IEnumerable<Motion> motions) => new([.. motions.SelectMany(motion => motion.Tracks)]);
}
