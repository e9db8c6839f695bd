/// <summary>The words in which skills speak of cells and blocks.</summary>
public static class SkillExtensions
{
    public static void MoveTo(this BlockBase block, Vector2 position) => (block.x, block.y) = (position.X, position.Y);

    public static void Glow(this BoardCell cell) => cell.tile?.PlayGlow();

    /// <summary>The cell's block, if a skill may hit it now.</summary>
    public static BlockBase? PoppableBlock(this BoardCell cell) => cell.IsPoppable() ? cell.block : null;

    /// <summary>A skill that starts here spreads carpet: the cell has some, or its block was hit by a skill that does.</summary>
    public static bool PassesCarpetOn(this BoardCell cell) =>
        cell.IsCarpetSourceable() || cell.block is { IsPopBySomthingCarpeted: true };

    /// <summary>Puts a new block in the middle of the cell. The block that stood there goes without being counted.</summary>
    public static BlockBase PlaceBlock(this BoardCell cell, E_Blocktype type, GameBoardObjectParameter? parameter = null)
    {
        var block = GameBoardManager.Instance.AllocBlock(type, parameter)
            ?? throw new ArgumentOutOfRangeException(nameof(type), type, "There is no block of this kind.");

        cell.TakeBlock()?.SetReadyToDispose();
        cell.PutBlock(block);
        cell.ResetPosition();
        return block;
    }

    /// <summary>As <see cref="PlaceBlock"/>, but the new block appears where the old one is, which may be in mid-fall.</summary>
    public static BlockBase TransformBlock(this BoardCell cell, E_Blocktype type, GameBoardObjectParameter? parameter = null)
    {
        var position = cell.block?.Position ?? cell.DisplayPosition;
        var block = cell.PlaceBlock(type, parameter);
        if (position != cell.DisplayPosition)
        {
            block.MoveTo(position);
            block.SetMoveToMyBoardCellPosition(GameEngineConfig.BELT_VELOCITY, GameEngineConfig.DROP_ACCELERATION);
        }

        return block;
    }
}
