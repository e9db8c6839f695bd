namespace Tamo.Templates;

/// <summary>The scene that levels are played in. The in-level display and its popups are added by the page.</summary>
public static class IngameScene
{
    private const float CameraSize = 640;

    public static void Register(TemplateLibrary library) => library.AddScene(Constants.INGAME_SCENE_NAME, Build);

    private static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Camera").Add(new Camera { OrthographicSize = CameraSize });

        var engine = scene.AddChild("GameEngine");
        engine.Tag = GameEngine.Tag;
        engine.AddChild("BoardContainer").AddChild("TouchLayer");
        engine.Add(new GameEngine(camera));

        scene.AddChild("Pool").Add<IngameObjectPoolManager>();

        var effects = scene.AddChild("SceneEffects");
        effects.Add(new DrawLayer { Order = DrawBand.Effects });
        effects.Add<GameSceneEffectManager>();

        GoalPictures.AddBinder(scene);
    }
}
