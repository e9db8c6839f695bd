/*
 * Keeps a list of voices, one for each play of a clip, in step with the game's audio sources.
 * Follow first adds voices for plays that have none, then updates the current ones and drops the
 * rest, so it has to be called repeatedly for volume, late-decoded sounds and endings to take
 * effect. Sounds come from the SoundBank, which is told to release a clip once no voice uses its
 * file.
 */
using Microsoft.Xna.Framework.Audio;

namespace Tamo.Desktop;

/// <summary>Makes the sound card follow a world's playing sources.</summary>
internal sealed class AudioDevice : IDisposable
{
    // The device runs a little behind the game's clock, so a sound that the game thinks has ended is left to finish.
    private const float RingOutSeconds = 0.15f;

    private readonly List<Voice> _voices = [];
    private readonly SoundBank _bank;

    private AudioDevice(SoundBank bank) => _bank = bank;

    /// <summary>None on a machine without sound.</summary>
    public static AudioDevice? Open(BackgroundWork work, string assetsDir)
    {
        try
        {
            SoundEffect.Initialize();
            return new AudioDevice(new SoundBank(work, assetsDir));
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no audio device, so the game is silent.");
            return null;
        }
    }

    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i].Clip is { } clip && !HasVoice(sources[i]))
                _voices.Add(new Voice(sources[i], clip));
        }

        // Runs backwards because Remove shortens the list. A voice no longer current stays only
        // while it still sounds and had under 0.15 s left at its last update; one stopped with 2 s
        // left, or while looping, is cut at once.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsCurrent)
                Update(_voices[i]);
            else if (_voices[i] is not { SecondsLeft: < RingOutSeconds, Playing.State: SoundState.Playing })
                Remove(_voices[i]);
        }
    }

    public void SetPaused(bool paused)
    {
        foreach (var playing in _voices.Select(voice => voice.Playing))
        {
            if (paused && playing?.State == SoundState.Playing)
                playing.Pause();
            else if (!paused && playing?.State == SoundState.Paused)
                playing.Resume();
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Playing?.Dispose());
        _bank.Dispose();
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.IsCurrent)
                return true;
        }

        return false;
    }

    private void Update(Voice voice)
    {
        var (source, isNew) = (voice.Source, voice.Playing is null);
        // Stays null while the clip is being decoded, so each Follow asks again and the sound
        // starts from its beginning once ready.
        voice.Playing ??= _bank.Get(voice.Clip)?.CreateInstance();
        if (voice.Playing is not { } playing)
            return;

        voice.SecondsLeft = source.Loop ? float.MaxValue : voice.Clip.Length - source.Position;
        playing.Volume = Math.Clamp(source.Gain, 0, 1);
        if (playing.IsLooped != source.Loop)
            playing.IsLooped = source.Loop;
        if (isNew)
            playing.Play();
    }

    private void Remove(Voice voice)
    {
        voice.Playing?.Dispose();
        _voices.Remove(voice);
        // Voices can share a file, and a release may dispose its sound, so only the last one lets
        // go.
        if (!_voices.Exists(other => other.Clip.File == voice.Clip.File))
            _bank.Release(voice.Clip);
    }

    /// <summary>One play of one clip.</summary>
    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        /// <summary>
        /// Taken when the voice is made: once the source's count moves on, this voice is outdated
        /// and Follow adds another.
        /// </summary>
        private readonly int _playCount = source.PlayCount;

        public AudioSource Source => source;
        public AudioClip Clip => clip;
        public bool IsCurrent => source.IsPlaying && source.PlayCount == _playCount;
        public SoundEffectInstance? Playing { get; set; }
        public float SecondsLeft { get; set; }
    }
}
