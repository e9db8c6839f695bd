/*
 * Builds the game's audio objects around one new AudioMixer: a source for each piece of music, one
 * for ambience, and numbered channels for sound effects. Sources and snapshots meet only through
 * group names, so the name given to mixer.Group must be the one that the snapshots list.
 */
namespace Tamo.Templates;

/// <summary>The mixer's sources, and how loud each is in every snapshot.</summary>
internal static class MixerTemplate
{
    private const float MusicVolume = 0.7f;
    private const float EffectsVolume = 1;

    private const string Effects = "Effects";
    private const string Ambience = "Ambience";

    // Music that has started keeps running, so each piece has a group of its own and is heard in one family of snapshots.
    private static readonly (string Snapshot, eBGMType Tune)[] Families =
    [
        ("Ingame", eBGMType.INGAME_BGM),
        ("Lobby", eBGMType.LOBBY_BGM),
        ("IngameWin", eBGMType.INGAME_BGM_WIN),
        ("IngameLose", eBGMType.INGAME_BGM_LOSE),
    ];

    public static void Build(SceneObject root)
    {
        var mixer = new AudioMixer();
        root.Add(new MainMixer(mixer));
        // Lists no group at all. In the same way, the "_M_BGM" snapshots below leave out music and
        // ambience, and the "_M_SFX" ones leave out the effects.
        mixer.AddSnapshot("Mute_All");

        var music = root.AddChild("BGM");
        foreach (var (snapshot, tune) in Families)
        {
            var name = tune.ToName();
            var clip = Assets.Load<AudioClip>($"Audios/BGM/{name}");
            music.AddChild(name).Add(new AudioSource { Clip = clip, Group = mixer.Group(name) });

            // Ambience accompanies only the in-level tune. That family gets "Ingame" with music
            // and ambience at 0.7 and effects at 1, "Ingame_M_BGM" with effects alone, and
            // "Ingame_M_SFX" with music and ambience.
            var ambience = (Ambience, tune == eBGMType.INGAME_BGM ? MusicVolume : 0);
            mixer.AddSnapshot(snapshot, (name, MusicVolume), ambience, (Effects, EffectsVolume));
            mixer.AddSnapshot($"{snapshot}_M_BGM", (Effects, EffectsVolume));
            mixer.AddSnapshot($"{snapshot}_M_SFX", (name, MusicVolume), ambience);
        }

        root.AddChild(Ambience).AddChild("Ingame").Add(new AudioSource { Group = mixer.Group(Ambience) });

        var effects = root.AddChild("SFX");
        AddChannels(eSoundType.SFX_INGAME, MainMixer.INGAME_SFX_CHANNEL_CNT);
        AddChannels(eSoundType.SFX_UI, MainMixer.UI_SFX_CHANNEL_CNT);
        AddChannels(eSoundType.SFX_LOBBY, MainMixer.LOBBY_SFX_CHANNEL_CNT);

        void AddChannels(eSoundType type, int count)
        {
            // The three kinds of effect have separate parents but share one group, so a single
            // snapshot level governs them all. Channels are numbered from 0 to count - 1.
            var (channels, group) = (effects.AddChild(type.ToName()), mixer.Group(Effects));
            for (var i = 0; i < count; i++)
                channels.AddChild(StringUtil.Format(MainMixer.CHANNEL_FORMAT, i)).Add(new AudioSource { Group = group });
        }
    }
}
