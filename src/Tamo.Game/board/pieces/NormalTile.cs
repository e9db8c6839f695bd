/// <summary>The plain floor, laid as a checkerboard of two shades.</summary>
public sealed class NormalTile() : TileBase(E_Tiletype.NORMAL, Properties.NORMAL_TILE)
{
    protected override string AnimatorChildName => "Block_bg";

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override void AssignBoardCell(BoardCell boardcell_)
    {
        base.AssignBoardCell(boardcell_);
        if (boardcell is { } cell)
            BrennickAnimationManager.PlayMecanim(_aniSkin, (cell.Col + cell.Row) % 2 == 0 ? "BGTILE1" : "BGTILE2", null);
    }

    /// <summary>A plain tile never glows.</summary>
    public override void PlayGlow() { }
}
