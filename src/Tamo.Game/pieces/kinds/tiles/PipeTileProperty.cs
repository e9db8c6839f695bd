/// <summary>
/// Configures the pipe tile with one name for skin and animations, and marks it as spine.
/// </summary>
public sealed class PipeTileProperty : TilePropertyBase
{
    public PipeTileProperty()
    {
        skinnamebase = "PIPE";
        animation_prefix = "PIPE";
        isSpine = true;
    }
}
