/// <summary>
/// Sets ice apart from the other covers by its pop sound and collect effect; the base already
/// forbids swapping.
/// </summary>
public sealed class IceBlockLayeredProperty : CoverPropertyBase
{
    public IceBlockLayeredProperty() : base("ICE")
    {
        iconnamebase = "ICE";
        SFX_POP = E_SoundType.OBSTACLE_ICE_POP;
        IsCollectEffect = true;
    }
}
