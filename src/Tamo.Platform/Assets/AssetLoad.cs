namespace Tamo.Platform;

/// <summary>A load that takes at least a frame.</summary>
public sealed class AssetLoad(string path) : Operation
{
    private readonly int _startFrame = Time.Frame;

    public override bool IsDone => Time.Frame > _startFrame;

    /// <summary>None until the load is done, and for a missing asset.</summary>
    public Asset? Asset => IsDone ? Assets.Load(path) : null;
}
