namespace Tamo.StandIns;

/// <summary>The stand-ins' place in a world: above everything that the game draws, and there for the whole run.</summary>
internal sealed class Overlay : Component
{
    /// <summary>Runs the action on the next frame, as a real service would answer.</summary>
    public void Later(Action action) => StartRoutine(AfterAFrame(action));

    public SceneObject AddCanvas(string name, int order)
    {
        var canvas = Object.AddChild(name);
        canvas.Add(new Canvas { Band = DrawBand.Overlays, SortingOrder = order });
        return canvas;
    }

    public T Open<T>(T modal) where T : Modal => AddCanvas(typeof(T).Name, order: 1).Add(modal);

    private static Routine AfterAFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }
}
