public sealed partial class MainMixer
{
    private const string SFX_PATH_FORMAT = "SFX/{0}/{1}";

    private readonly EffectChannels _ingame = new();
    private readonly EffectChannels _ui = new();
    private readonly EffectChannels _lobby = new();
    private AudioSource? _ambienceSource;

    /// <summary>Loads a group's clips, once. They are kept whatever the resource manager releases later.</summary>
    public void LoadAudioClip(eSoundType type)
    {
        var group = type switch
        {
            eSoundType.SFX_INGAME => _ingame,
            eSoundType.SFX_UI => _ui,
            eSoundType.SFX_LOBBY => _lobby,
            _ => null,
        };
        if (group is { Clips: [] })
            CreateClips(type, group.Clips);
    }

    /// <summary>Plays the first in-level clip of the sound table whose name contains <paramref name="type"/>.</summary>
    /// <param name="type">The clip's name, or a part of it.</param>
    /// <param name="isLoop">Whether it repeats until it is stopped.</param>
    /// <param name="onlyPlay">Not while the same clip already sounds.</param>
    public void PlayIngameSFX(string type, bool isLoop, bool onlyPlay) => IfOn(_ingame)?.Play(type, isLoop, onlyPlay);

    public void StopIngameSFXLoop(string type) => IfOn(_ingame)?.StopLoops(type);

    public void StopIngameSFXLoop() => IfOn(_ingame)?.StopLoops();

    public void PlayUISFX(string type, bool isLoop) => IfOn(_ui)?.Play(type, isLoop);

    public void StopUISFXLoop(string type) => IfOn(_ui)?.StopLoops(type);

    public void PlayLobbySFX(string type, bool isLoop) => IfOn(_lobby)?.Play(type, isLoop);

    public void StopLobbySFXLoop(string type) => IfOn(_lobby)?.StopLoops(type);

    /// <summary>Plays an in-level clip in the background. Ambience goes with the music switch.</summary>
    public void PlayAmbience(string type, bool isLoop)
    {
        if (!IsOnBGM || _ambienceSource is null || _ingame.FindClip(type) is not { } clip)
            return;

        (_ambienceSource.Clip, _ambienceSource.Loop) = (clip, isLoop);
        _ambienceSource.Play();
    }

    public void StopAmbience() => _ambienceSource?.Stop();

    private EffectChannels? IfOn(EffectChannels group) => IsOnSFX ? group : null;

    private static void CreateClips(eSoundType type, List<AudioClip> clips)
    {
        foreach (var name in Global.SoundMgr.Sound?.GetClipDataOrNull(type) ?? [])
        {
            var path = StringUtil.Format(SFX_PATH_FORMAT, type.ToName(), name);
            if (Global.ResourceMgr.CreateSFXResource(path, ePath.Audio)?.AudioClip is { } clip)
                clips.Add(clip);
        }
    }
}
