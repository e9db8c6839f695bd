/// <summary>
/// Adds a ban on falling to the base's ban on swapping, and leaves matching alone.
/// </summary>
public sealed class SpringJailBlockLayeredProperty : CoverPropertyBase
{
    public SpringJailBlockLayeredProperty() : base("ROPE")
    {
        iconnamebase = "ROPE";
        baseScore = 100;
        isPreventDrop = true;
        IsCollectEffect = true;
    }
}
