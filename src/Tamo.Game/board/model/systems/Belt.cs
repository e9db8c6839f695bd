/*
 * Turns a parsed belt path into board cells and belt pictures, and shifts the blocks along it.
 * SetData must come before Run, because it fills the cell list whose order is the direction of
 * travel. Run then takes up all blocks at once and puts each into the next cell, and Destroy gives
 * up the pictures and the cells.
 */
using static GameEngineConfig;

/// <summary>A conveyor that moves every block on it one cell along its path, and the last one back to the start.</summary>
public sealed class Belt
{
    private const float SkinDepth = -1;

    private readonly List<BoardCell> _listBoardCells = [];
    private readonly List<SceneObject> _listGoSkins = [];
    private bool _bClosedBelt;
    private Vector2 _v2OpenBeltWarpPosition;

    public void SetData(Board board, BeltLayout layout)
    {
        var moves = layout.Moves;
        _listBoardCells.AddRange(layout.Path.Select(position => board[position]));
        _bClosedBelt = layout.IsClosed;
        _v2OpenBeltWarpPosition = _listBoardCells[0].DisplayPosition - CellSize * BeltLayout.Step(moves[^1]);

        // Each cell lies between the move that enters it and the one that leaves it. An open belt's ends are straight.
        var turns = _bClosedBelt ? moves[^1] + moves : moves[0] + moves + moves[^1];
        // There is one letter more than there are cells, so i + 1 stays in range. The open "RRD"
        // becomes "RRRDD" for 4 cells, and its third cell gets R and D, a corner.
        for (var i = 0; i < _listBoardCells.Count; i++)
            SetBeltSkin(_listBoardCells[i], turns[i], turns[i + 1]);
    }

    public void Run()
    {
        // All blocks are lifted before any is put down; otherwise a block would land in a cell
        // whose own block hadn't left yet.
        var lifted = _listBoardCells.ConvertAll(cell => cell.TakeBlock());
        for (var i = 0; i < _listBoardCells.Count; i++)
        {
            var cell = _listBoardCells[i];
            if ((i == 0 ? lifted[^1] : lifted[i - 1]) is not { } block)
            {
                // No block arrives here, so the board is told that the cell is now empty.
                cell.board.onEmpty(cell);
                continue;
            }

            // The block from an open belt's far end is moved to the entry position first, so that
            // it doesn't slide across the board to the first cell.
            if (i == 0 && !_bClosedBelt)
            {
                (block.x, block.y) = (_v2OpenBeltWarpPosition.X, _v2OpenBeltWarpPosition.Y);
                block.PlayEntrance(cell.board);
            }

            cell.PutBlock(block);
            // This follows PutBlock because the block heads for the cell it now belongs to.
            block.SetMoveToMyBoardCellPosition(BELT_VELOCITY, 0);
        }
    }

    public void Destroy()
    {
        _listGoSkins.ForEach(skin => skin.Destroy());
        _listGoSkins.Clear();
        _listBoardCells.Clear();
    }

    private void SetBeltSkin(BoardCell cell, char previous, char current)
    {
        var name = previous == current ? "BELT_BODY" : "BELT_CORNER";
        // Without a prefab the cell merely lacks a picture; its blocks still move.
        if (Global.ResourceMgr.CreatePrefabResource(name, ePath.SRIngamePrefab, false)?.Template?.Instantiate() is not { } skin)
            return;

        GameBoardDisplayManager.Instance.AddTileObject(skin);
        skin.LocalPosition = new Vector3(cell.DisplayPosition, SkinDepth);
        // Two corners share an angle when they join the same two sides: left then down and up then
        // right both link the right side with the bottom.
        skin.LocalRotation = (previous, current) switch
        {
            ('U', 'U') or ('L', 'D') or ('U', 'R') => 90,
            ('L', 'L') or ('L', 'U') or ('D', 'R') => -180,
            ('D', 'D') or ('R', 'U') or ('D', 'L') => -90,
            _ => 0,
        };
        _listGoSkins.Add(skin);
    }
}
