/*
 * Registers the splash scene and the mixer prefab. When the scene is built, BuildRoot first fills
 * a child named after Global with that component and one child for each manager's setting, and the
 * splash picture and its logo follow.
 */
namespace Tamo.Templates;

/// <summary>What the game starts from: the boot scene with the app's root, and the mixer.</summary>
public static class BootTemplates
{
    public static void Register(TemplateLibrary library)
    {
        // TamoGame.Start loads its first scene by its own BootScene constant, so the name used
        // here has to match that one.
        library.AddScene(Constants.SPLASH_SCENE_NAME, BuildSplashScene);
        library.Add($"Prefabs/{Constants.MAIN_MIXER}", MixerTemplate.Build);
    }

    private static void BuildSplashScene(SceneObject scene)
    {
        BuildRoot(scene.AddChild(nameof(Global)));

        var splash = scene.AddChild("Splash");
        splash.Add(new SpriteRenderer { Sprite = Assets.Sprite("Sprite/Scenes/splash") });
        splash.AddChild("Logo", y: 120).Add(new SpriteRenderer { Sprite = Assets.Sprite("Sprite/Scenes/logo") });
    }

    private static void BuildRoot(SceneObject root)
    {
        root.Add<Global>();
        AddSetting<BroadcastManagerSetting>(root);
        AddSetting<ResourceManagerSetting>(root);
        AddSetting<FactoryManagerSetting>(root);
        AddSetting<NetManagerSetting>(root);
        AddSetting<GameDataManagerSetting>(root);
        AddSetting<LocalizationManagerSetting>(root);
        AddSetting<InputManagerSetting>(root);
        AddSetting<UserManagerSetting>(root);
        AddSetting<SoundManagerSetting>(root);
        AddSetting<WidgetManagerSetting>(root);
        AddSetting<PageManagerSetting>(root);
        AddSetting<GameManagerSetting>(root);
        // Written out because AddSetting can only add a setting with its default values, and this
        // one needs TestMode set. The child is still named after the type, like the others.
        root.AddChild(nameof(AdsManagerSetting)).Add(new AdsManagerSetting { TestMode = true });
        AddSetting<AppEventDataManagerSetting>(root);
        AddSetting<FaceBookManagerSetting>(root);
        AddSetting<BrazeManagerSetting>(root);
        AddSetting<FirebaseManagerSetting>(root);
        AddSetting<IAPManagerSetting>(root);
    }

    /// <summary>
    /// Gives each setting a child of its own, named after its type, so SoundManagerSetting sits on
    /// a child called "SoundManagerSetting".
    /// </summary>
    private static void AddSetting<T>(SceneObject root) where T : ManagerSettingBase, new() =>
        root.AddChild(typeof(T).Name).Add<T>();
}
