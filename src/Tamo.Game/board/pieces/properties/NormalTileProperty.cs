/// <summary>The configuration of the plain floor tile.</summary>
public sealed class NormalTileProperty : TilePropertyBase
{
    public NormalTileProperty() => skinnamebase = "TILE";
}
