public sealed partial class MainMixer
{
    private const string SFX_PATH_FORMAT = "SFX/{0}/{1}";

    private readonly EffectChannels _ingame = new();
    private readonly EffectChannels _ui = new();
    private readonly EffectChannels _lobby = new();

    public AudioSource? AmbienceSource { get; private set; }
    public List<AudioSource> SFXIngameSources => _ingame.Sources;
    public List<AudioSource> SFXUISources => _ui.Sources;
    public List<AudioSource> SFXLobbySources => _lobby.Sources;
    public List<AudioClip> SFXIngameClips => _ingame.Clips;
    public List<AudioClip> SFXUIClips => _ui.Clips;
    public List<AudioClip> SFXLobbyClips => _lobby.Clips;

    /// <summary>Loads a group's clips, once. They are kept whatever the resource manager releases later.</summary>
    public void LoadAudioClip(eSoundType type)
    {
        var clips = type switch
        {
            eSoundType.SFX_INGAME => SFXIngameClips,
            eSoundType.SFX_UI => SFXUIClips,
            eSoundType.SFX_LOBBY => SFXLobbyClips,
            _ => null,
        };
        if (clips is [])
            CreateClips(type, clips);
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
        if (!IsOnBGM || AmbienceSource is null || _ingame.FindClip(type) is not { } clip)
            return;

        (AmbienceSource.Clip, AmbienceSource.Loop) = (clip, isLoop);
        AmbienceSource.Play();
    }

    public void StopAmbience() => AmbienceSource?.Stop();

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
