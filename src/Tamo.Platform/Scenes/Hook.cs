namespace Tamo.Platform;

/// <summary>The hooks that the loop calls over and over.</summary>
enum Hook
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
}
