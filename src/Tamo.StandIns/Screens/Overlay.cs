namespace Tamo.StandIns;

/// <summary>The stand-ins' place in a world: above everything that the game draws, and there for the whole run.</summary>
internal sealed class Overlay : Component
{
    /// <summary>The store's sheet and the advertisements that cover the game.</summary>
    private const int PanelOrder = 1;

    /// <summary>Over the panels too, so that it is never dimmed: a phone shows its banner over the whole app.</summary>
    private const int BannerOrder = 2;

    /// <summary>Runs the action on the next frame, as a real service would answer.</summary>
    public void Later(Action action) => StartRoutine(AfterAFrame(action));

    public T Open<T>(T modal) where T : Modal => AddCanvas(typeof(T).Name, PanelOrder).Add(modal);

    public T AddBanner<T>(T banner) where T : Component => AddCanvas(typeof(T).Name, BannerOrder).Add(banner);

    private SceneObject AddCanvas(string name, int order)
    {
        var canvas = Object.AddChild(name);
        canvas.Add(new Canvas { Band = DrawBand.Overlays, SortingOrder = order });
        return canvas;
    }

    private static Routine AfterAFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }
}
