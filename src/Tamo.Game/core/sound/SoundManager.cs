/*
 * Owns the sound table and the mixer, and passes play, stop and switch calls on to the mixer,
 * skipping them while it is null. OnAppStart creates the mixer, loads the table and only then has
 * the mixer load its clips, because clip loading takes the names from the table. OnPageEnter picks
 * the music for a newly loaded scene, and OnAppEnd clears both and lets them go.
 */
namespace Tamo.Manager;

/// <summary>The game's music and effects. <see cref="MainMixer"/> does the playing; without it, all is silent.</summary>
public sealed class SoundManager : GlobalManagerBase<SoundManagerSetting>
{
    private MainMixer? _mainMixer;

    public SoundDataTable? Sound { get; private set; }

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        // Keeps a mixer that already exists, so a repeated start doesn't attach a second one;
        // after a failed creation it tries again.
        _mainMixer ??= CreateMixer();
        LoadSoundTable();
        _mainMixer?.LoadAudioClip(eSoundType.SFX_UI);
        _mainMixer?.LoadAudioClip(eSoundType.SFX_LOBBY);
        _mainMixer?.LoadAudioClip(eSoundType.SFX_INGAME);
    }

    public override void OnAppEnd()
    {
        Sound?.Clear();
        Sound = null;
        _mainMixer?.Clear();
        _mainMixer = null;
        base.OnAppEnd();
    }

    public override void OnPageEnter(string pageName, bool sceneLoad)
    {
        // Entering a page without loading a scene leaves the music alone, since PlayMainBGM would
        // start it from its beginning.
        if (!sceneLoad)
            return;

        // isDirect and isQueue stay false here, so the piece blends in and, unless both switches
        // are off, becomes the one that PlayMainBGMQueue returns to.
        if (pageName == Constants.INGAME_PAGE_NAME)
            PlayMainBGM(eBGMType.INGAME_BGM, isLoop: true);
        else if (pageName == Constants.LOBBY_PAGE_NAME)
            PlayMainBGM(eBGMType.LOBBY_BGM, isLoop: true);
        else
            Log($"This Page {pageName} hasn't BGM.");
    }

    /// <inheritdoc cref="MainMixer.PlayMainBGM(eBGMType, bool, bool, bool)"/>
    public void PlayMainBGM(eBGMType type, bool isLoop = false, bool isDirect = false, bool isQueue = false) =>
        _mainMixer?.PlayMainBGM(type, isLoop, isDirect, isQueue);

    public void PlayMainBGMQueue() => _mainMixer?.PlayMainBGMQueue();

    /// <inheritdoc cref="MainMixer.PlayIngameSFX"/>
    public void PlayIngameSFX(string type, bool isLoop = false, bool onlyPlay = false) =>
        _mainMixer?.PlayIngameSFX(type, isLoop, onlyPlay);

    public void StopIngameSFXLoop(string type) => _mainMixer?.StopIngameSFXLoop(type);

    public void StopIngameSFXLoop() => _mainMixer?.StopIngameSFXLoop();

    public void PlayUISFX(string type, bool isLoop = false) => _mainMixer?.PlayUISFX(type, isLoop);

    public void StopUISFXLoop(string type) => _mainMixer?.StopUISFXLoop(type);

    public void PlayLobbySFX(string type, bool isLoop = false) => _mainMixer?.PlayLobbySFX(type, isLoop);

    public void StopLobbySFXLoop(string type) => _mainMixer?.StopLobbySFXLoop(type);

    public void PlayAmbience(string type, bool isLoop = false) => _mainMixer?.PlayAmbience(type, isLoop);

    public void StopAmbience() => _mainMixer?.StopAmbience();

    public void SetOnBGM(bool isOn) => _mainMixer?.SetOnBGM(isOn);

    public void SetOnSFX(bool isOn) => _mainMixer?.SetOnSFX(isOn);

    private MainMixer? CreateMixer()
    {
        var template = Global.ResourceMgr.CreatePrefabResource(Constants.MAIN_MIXER, ePath.Prefab, dontDestroy: true)?.Template;
        var mixer = SceneAssist.AttachObject(RootObject, template?.Instantiate())?.Get<MainMixer>();
        if (mixer is null)
            LogError("MainMixer is null");
        // Until this runs both switches are false, and a muted mixer ignores PlayMainBGM.
        mixer?.Initialize();
        return mixer;
    }

    private void LoadSoundTable()
    {
        SoundDataSerializable? file = null;
        // A failed load leaves Sound as it was, which is null on a first start; clip loading then
        // finds no names.
        if (!DataLoader.LoadSoundData(ref file, "sound"))
            return;

        Sound ??= new SoundDataTable();
        if (!Sound.Create(file))
            LogError("Fail!! CreateSoundData");
    }
}
