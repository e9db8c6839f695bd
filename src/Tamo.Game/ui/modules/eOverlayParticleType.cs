namespace Tamo.Game.VFX;

/// <summary>The decorations that a screen can carry.</summary>
public enum eOverlayParticleType
{
    reward,
    loading_1,
    loading_2,
}
