namespace Tamo.Platform;

/// <summary>Tunes the world's <see cref="PointerDispatcher"/>, which works with or without this.</summary>
public sealed class EventSystem : Component
{
    public int DragThreshold
    {
        get => World.Current.Pointer.DragThreshold;
        set => World.Current.Pointer.DragThreshold = value;
    }
}
