public sealed partial class MainMixer
{
    private const float BPM = 128;

    private readonly SnapshotFamily Ingame = new(mixer, "Ingame");
    private readonly SnapshotFamily Lobby = new(mixer, "Lobby");
    private readonly SnapshotFamily InGameWin = new(mixer, "IngameWin");
    private readonly SnapshotFamily InGameLose = new(mixer, "IngameLose");
    private float _transitionIn;

    private MixerSnapshot? MuteAll => Mixer.FindSnapshot("Mute_All");

    /// <summary>
    /// One beat in seconds: 60 / 128 = 0.46875. Until this runs the field is 0, so a blended change
    /// would cut like a direct one.
    /// </summary>
    protected override void OnStarted() => _transitionIn = 60 / BPM;

    /// <summary>
    /// Applies a change of the switches at once. The three-argument PlayMainBGM doesn't touch
    /// _queueBGM, so the remembered piece stays as it was.
    /// </summary>
    private void SetSnapshotFromPage()
    {
        if (IsMuted)
            MuteAll?.TransitionTo(0);
        else
            PlayMainBGM(eBGMType.INGAME_BGM, isLoop: true, isDirect: true);
    }

    private void IngameSnapshot(bool isDirect) => MoveTo(Ingame, isDirect);

    private void LobbySnapshot(bool isDirect) => MoveTo(Lobby, isDirect);

    private void InGameWinSnapshot()
    {
        MoveTo(InGameWin, isDirect: true);
        // Goes through IfOn, so the win sound is skipped while effects are off.
        PlayIngameSFX("sfx_harvest_time", isLoop: false, onlyPlay: false);
    }

    private void InGameLoseSnapshot() => MoveTo(InGameLose, isDirect: true);

    private void MoveTo(SnapshotFamily family, bool isDirect) =>
        family.For(IsOnBGM, IsOnSFX)?.TransitionTo(isDirect ? 0 : _transitionIn);

    /// <summary>The three snapshots of one piece of music: everything heard, the music muted, the effects muted.</summary>
    private sealed class SnapshotFamily(AudioMixer mixer, string name)
    {
        /// <summary>
        /// With both switches off this gives null and MoveTo changes nothing, so silence has to
        /// come from MuteAll. Lobby music with only the music off finds "Lobby_M_BGM".
        /// </summary>
        public MixerSnapshot? For(bool music, bool effects) => (music, effects) switch
        {
            (true, true) => mixer.FindSnapshot(name),
            (false, true) => mixer.FindSnapshot($"{name}_M_BGM"),
            (true, false) => mixer.FindSnapshot($"{name}_M_SFX"),
            (false, false) => null,
        };
    }
}
