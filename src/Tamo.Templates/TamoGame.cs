namespace Tamo.Templates;

/// <summary>The one place where the game is put together. The window, the tests and the tools differ only in their host.</summary>
public static class TamoGame
{
    public const string BootScene = "0.Splash";

    public static TemplateLibrary Templates { get; } = RegisterTemplates();

    /// <summary>Makes a world on this thread and loads the boot scene into it.</summary>
    /// <param name="host">The world's surroundings.</param>
    /// <param name="installServices">Provides the store, advertising and analytics, which the managers ask for as they start.</param>
    public static World Start(Host host, Action<World> installServices)
    {
        var world = new World(host with { Templates = Templates });
        installServices(world);
        world.Scene.Load(BootScene);
        return world;
    }

    private static TemplateLibrary RegisterTemplates()
    {
        var library = new TemplateLibrary();
        BootTemplates.Register(library);
        IngameScene.Register(library);
        PieceTemplates.Register(library);
        EffectTemplates.Register(library);
        WidgetTemplates.Register(library);
        return library;
    }
}
