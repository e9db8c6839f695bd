/// <summary>
/// Plays music and effects on the sources below its object. Music is never stopped: the mixer's snapshot, chosen by the
/// kind of music and the player's two switches, decides what is heard. A missing snapshot or source is skipped.
/// </summary>
public sealed partial class MainMixer(AudioMixer mixer) : Component
{
    public const string CHANNEL_FORMAT = "Channel_{0}";
    public const int LOOP_BGM_CHANNEL_CNT = 4;
    public const int INGAME_SFX_CHANNEL_CNT = 10;
    public const int UI_SFX_CHANNEL_CNT = 5;
    public const int LOBBY_SFX_CHANNEL_CNT = 3;

    private static readonly eBGMType[] Tunes =
        [eBGMType.INGAME_BGM, eBGMType.LOBBY_BGM, eBGMType.INGAME_BGM_WIN, eBGMType.INGAME_BGM_LOSE];

    private StQueBgm? _queueBGM;

    public AudioMixer Mixer { get; } = mixer;
    public List<AudioSource> LoopBgmSources { get; } = new(LOOP_BGM_CHANNEL_CNT);
    public bool IsOnBGM { get; private set; }
    public bool IsOnSFX { get; private set; }

    private bool IsMuted => !IsOnBGM && !IsOnSFX;

    /// <summary>Takes over the player's saved switches.</summary>
    public void Initialize()
    {
        if (Global.UserMgr.GetData<OptionLocalData>() is { } options)
            (IsOnBGM, IsOnSFX) = (options.OnBGM, options.OnSFX);
        SetSnapshotFromPage();
    }

    public void SetOnBGM(bool isOn)
    {
        IsOnBGM = isOn;
        SetSnapshotFromPage();
    }

    public void SetOnSFX(bool isOn)
    {
        IsOnSFX = isOn;
        SetSnapshotFromPage();
    }

    /// <summary>Starts a piece of music from its beginning.</summary>
    /// <param name="isLoop">Whether it repeats.</param>
    /// <param name="isDirect">Cut to it, rather than blend over a beat.</param>
    /// <param name="isQueue">It only interrupts: <see cref="PlayMainBGMQueue"/> goes back to the piece before it.</param>
    public void PlayMainBGM(eBGMType type, bool isLoop, bool isDirect, bool isQueue)
    {
        if (IsMuted)
            return;
        if (!isQueue)
            _queueBGM = new StQueBgm(type, isLoop, isDirect);
        PlayMainBGM(type, isLoop, isDirect);
    }

    /// <summary>Plays the remembered piece again if it was a looping one, and forgets it otherwise.</summary>
    public void PlayMainBGMQueue()
    {
        var queued = _queueBGM;
        _queueBGM = null;
        if (queued is { IsLoop: true } tune)
            PlayMainBGM(tune.Type, isLoop: true, tune.IsDirect, isQueue: false);
    }

    public void Clear()
    {
        _queueBGM = null;
        LoopBgmSources.Clear();
        AmbienceSource = null;
        _ingame.Clear();
        _ui.Clear();
        _lobby.Clear();
    }

    protected override void OnCreated()
    {
        AddSources(LoopBgmSources, "BGM", Tunes.Select(TypeAsist.ToName));
        AmbienceSource = SceneAssist.FindChildTransform(Object, "Ambience/Ingame")?.Get<AudioSource>();
        AddChannels(eSoundType.SFX_INGAME, SFXIngameSources, INGAME_SFX_CHANNEL_CNT);
        AddChannels(eSoundType.SFX_UI, SFXUISources, UI_SFX_CHANNEL_CNT);
        AddChannels(eSoundType.SFX_LOBBY, SFXLobbySources, LOBBY_SFX_CHANNEL_CNT);
    }

    private void AddChannels(eSoundType type, List<AudioSource> sources, int count) => AddSources(
        sources, $"SFX/{type.ToName()}", Enumerable.Range(0, count).Select(i => StringUtil.Format(CHANNEL_FORMAT, i)));

    private void AddSources(List<AudioSource> sources, string path, IEnumerable<string> names)
    {
        if (SceneAssist.FindChildTransform(Object, path) is not { } parent)
            return;
        sources.AddRange(names.Select(name => SceneAssist.FindChildComponent<AudioSource>(parent, name)).OfType<AudioSource>());
    }

    private void PlayMainBGM(eBGMType type, bool isLoop, bool isDirect)
    {
        switch (type)
        {
            case eBGMType.LOBBY_BGM:
                LobbySnapshot(isDirect);
                break;
            case eBGMType.INGAME_BGM:
                IngameSnapshot(isDirect);
                break;
            case eBGMType.INGAME_BGM_WIN:
                InGameWinSnapshot();
                break;
            case eBGMType.INGAME_BGM_LOSE:
                InGameLoseSnapshot();
                break;
        }

        if (LoopBgmSources.Find(source => source.Object.Name == type.ToName()) is not { } music)
            return;
        music.Loop = isLoop;
        music.Play();
    }

    private readonly record struct StQueBgm(eBGMType Type, bool IsLoop, bool IsDirect);
}
