namespace Tamo.Platform;

/// <summary>Named groups of sources, and snapshots that set all their volumes together.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];
    private readonly Dictionary<string, MixerSnapshot> _snapshots = [];

    /// <summary>The snapshot last moved to.</summary>
    public MixerSnapshot? Current { get; private set; }

    /// <summary>The group of that name, made on first use and silent until a snapshot says otherwise.</summary>
    public MixerGroup Group(string name) => _groups.TryGetValue(name, out var group) ? group : _groups[name] = new MixerGroup();

    /// <summary>Groups that the snapshot doesn't list are silent in it.</summary>
    public void AddSnapshot(string name, params (string Group, float Volume)[] levels) =>
        _snapshots.Add(name, new MixerSnapshot(this, name, levels.ToDictionary(level => Group(level.Group), level => level.Volume)));

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    internal void BlendTo(MixerSnapshot snapshot, float seconds)
    {
        Current = snapshot;
        foreach (var group in _groups.Values)
            group.BlendTo(snapshot.VolumeOf(group), seconds);
    }
}
