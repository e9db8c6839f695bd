/*
 * Checks what can be heard from SoundManager: effects, main tunes, the on and off switches, and
 * the mixer behind them. The tests give orders to the manager and then read the audio voices of
 * the game's world, so they judge the sound that comes out and not the manager's own state. The
 * game starts with IngameBGM, which is why that tune turns up in several expectations.
 */
namespace Tamo.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static SoundManager Sound => Global.SoundMgr;

    /// <summary>
    /// A voice at zero gain is left out, so a muted tune counts as unheard even if it is still
    /// playing. Names follow the order of the voices, and the expected lists rely on that order.
    /// </summary>
    private List<string> Heard => [.. _game.World.Audio.Voices.Where(voice => voice.Gain > 0).Select(voice => voice.Clip!.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_effect_plays_its_own_clip_even_after_a_scene_load()
    {
        _game.RunUntil(() => Global.PageMgr.CurrentPage is TitlePage);

        Assert.All(Sound.Sound!.GetClipDataOrNull(eSoundType.SFX_INGAME)!, name => Check(name, () => Sound.PlayIngameSFX(name)));
        Assert.All(Enum.GetValues<eUIModuleSfxType>().Select(TypeAsist.ToName), name => Check(name, () => Sound.PlayUISFX(name)));

        void Check(string name, Action play)
        {
            // Stopping the voices first leaves the new effect as the one name in Heard. ToList
            // walks a copy, so a stop that changed the collection could not break the loop.
            _game.World.Audio.Voices.ToList().ForEach(voice => voice.Stop());
            play();
            Assert.Equal([name], Heard);
        }
    }

    [Fact]
    public void The_mixer_has_every_snapshot_and_a_group_for_each_tune()
    {
        var mixer = _game.World.Scene.Find<MainMixer>()!;
        string[] families = ["Ingame", "Lobby", "IngameWin", "IngameLose"];

        // Four families with three snapshots each, plus Mute_All, make 13 names to find.
        Assert.All(
            families.SelectMany(family => new[] { family, $"{family}_M_BGM", $"{family}_M_SFX" }).Append("Mute_All"),
            name => Assert.NotNull(mixer.Mixer.FindSnapshot(name)));
        Assert.Equal(4, mixer.LoopBgmSources.Select(source => source.Group).Distinct().Count());
    }

    [Theory]
    [InlineData(eBGMType.LOBBY_BGM, true, true, "LobbyBGM sfx_item_hammer")]
    [InlineData(eBGMType.LOBBY_BGM, true, false, "LobbyBGM")]
    [InlineData(eBGMType.LOBBY_BGM, false, true, "sfx_item_hammer")]
    [InlineData(eBGMType.LOBBY_BGM, false, false, "")]
    [InlineData(eBGMType.INGAME_BGM_WIN, true, true, "sfx_harvest_time IngameBGM_Win sfx_item_hammer")]
    [InlineData(eBGMType.INGAME_BGM_LOSE, true, false, "IngameBGM_Lose")]
    public void One_tune_is_heard_at_a_time_and_the_switches_decide(eBGMType tune, bool music, bool effects, string expected)
    {
        // Both switches are set before anything plays, so a muted sound must start silent. In the
        // winning case the tune brings an effect of its own, sfx_harvest_time, which is heard
        // along with the hammer.
        Sound.SetOnBGM(music);
        Sound.SetOnSFX(effects);

        Sound.PlayMainBGM(tune, isDirect: true);
        Sound.PlayIngameSFX("hammer");

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Theory]
    [InlineData(Constants.LOBBY_PAGE_NAME, true, "LobbyBGM")]
    [InlineData(Constants.LOBBY_PAGE_NAME, false, "IngameBGM")]
    [InlineData(Constants.TITLE_PAGE_NAME, true, "IngameBGM")]
    public void Only_a_page_that_loads_its_scene_chooses_its_tune(string page, bool sceneLoad, string expected)
    {
        _game.Step();

        // The tune should change in the first case alone; the other two must keep IngameBGM. The
        // second that follows gives a change that isn't direct time to finish.
        Sound.OnPageEnter(page, sceneLoad);
        _game.RunFor(1);

        Assert.Equal([expected], Heard);
    }

    [Fact]
    public void An_effect_is_dropped_when_it_may_sound_only_once_or_all_channels_are_busy()
    {
        Sound.PlayIngameSFX("hammer", onlyPlay: true);
        Sound.PlayIngameSFX("hammer", onlyPlay: true);
        // Looks for exactly one hammer among the heard names; the tune playing beside it doesn't
        // matter.
        Assert.Single(Heard, "sfx_item_hammer");

        for (var i = 0; i < 12; i++)
            Sound.PlayIngameSFX("missile", isLoop: true);
        // The hammer still holds one channel, so 9 of the 12 missiles get through and the other
        // three are dropped, which makes ten effects at once.
        Assert.Equal(9, Heard.Count(name => name == "sfx_item_missile"));

        // Ends the looping effects only: the hammer, started without a loop, and the tune go on.
        Sound.StopIngameSFXLoop();
        Assert.Equal(["IngameBGM", "sfx_item_hammer"], Heard);
    }

    [Fact]
    public void The_looping_tune_comes_back_after_an_interruption()
    {
        Sound.PlayMainBGM(eBGMType.LOBBY_BGM, isLoop: true, isDirect: true);
        // The queued tune takes over from the looping one, and PlayMainBGMQueue must then bring
        // back the loop and silence this one.
        Sound.PlayMainBGM(eBGMType.INGAME_BGM_LOSE, isQueue: true);

        Sound.PlayMainBGMQueue();

        Assert.Equal(["LobbyBGM"], Heard);
    }
}
