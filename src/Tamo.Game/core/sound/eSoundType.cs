namespace Tamo.Manager;

/// <summary>The groups of the sound table.</summary>
public enum eSoundType
{
    BGM,
    SFX_UI,
    SFX_LOBBY,
    SFX_INGAME,
}
