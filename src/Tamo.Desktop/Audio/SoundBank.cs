using Microsoft.Xna.Framework.Audio;

namespace Tamo.Desktop;

/// <summary>Sounds decoded off the main thread. Effects are made ahead and kept; music, compressed, only while it plays.</summary>
internal sealed class SoundBank : IDisposable
{
    private const long LargestKeptFile = 150_000;

    private readonly Dictionary<string, Entry> _entries = [];
    private readonly BackgroundWork _work;

    public SoundBank(BackgroundWork work, string folder)
    {
        _work = work;
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.ogg", SearchOption.AllDirectories))
        {
            if (file.Length <= LargestKeptFile)
                Order(file.FullName, isKept: true);
        }
    }

    /// <summary>None while the clip is being decoded, and for one that can't be.</summary>
    public SoundEffect? Get(AudioClip clip)
    {
        var file = Path.GetFullPath(clip.File);
        var entry = _entries.GetValueOrDefault(file) ?? Order(file, isKept: false);
        if (entry.Decoding is not { IsCompleted: true } decoding)
            return entry.Sound;

        entry.Decoding = null;
        try
        {
            if (decoding is { IsCompletedSuccessfully: true, Result: { Bytes.Length: > 0, Channels: 1 or 2 } decoded })
                entry.Sound = decoded.ToEffect();
            else
                Log.Error($"The sound \"{clip.Path}\" can't be played. {decoding.Exception?.GetBaseException().Message}");
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException or IOException)
        {
            Log.Error($"The sound \"{clip.Path}\" can't be played. {error.Message}");
        }

        return entry.Sound;
    }

    /// <summary>Says that nothing plays the clip any longer.</summary>
    public void Release(AudioClip clip)
    {
        var file = Path.GetFullPath(clip.File);
        if (_entries.GetValueOrDefault(file) is { IsKept: false } entry && _entries.Remove(file))
            entry.Sound?.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Sound?.Dispose();
    }

    private Entry Order(string file, bool isKept)
    {
        // A tune lies in the sound device for as long as it plays, so it goes there compressed.
        var decoding = new Task<DecodedSound>(() => isKept ? DecodedSound.Read(file) : DecodedSound.ReadCompressed(file));
        _work.Add(urgent: true, decoding.RunSynchronously);
        return _entries[file] = new Entry(isKept) { Decoding = decoding };
    }

    private sealed record Entry(bool IsKept)
    {
        public Task<DecodedSound>? Decoding { get; set; }
        public SoundEffect? Sound { get; set; }
    }
}
