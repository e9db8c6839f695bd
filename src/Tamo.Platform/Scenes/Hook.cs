namespace Tamo.Platform;

/// <summary>The hooks that the loop calls over and over.</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
}
