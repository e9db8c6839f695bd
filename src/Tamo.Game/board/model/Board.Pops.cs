public sealed partial class Board
{
    /// <summary>Whether a bubble has popped since the player's turn began.</summary>
    public bool isBubblePopped;

    /// <summary>
    /// Called with the cell and the block that popped on it. The goal count is booked for each
    /// block, while the tile and the turn's flags change only for certain blocks.
    /// </summary>
    public void OnPop(BoardCell cell, BlockBase block)
    {
        GameState.Instance.CollectBlock(block);
        if (block.IsPopAffactTile())
            cell.tile?.SetPop();

        // The flag makes RunPreUserTurnObstacles return false before RunBubble is tried, until
        // ResetObstacles clears it.
        if (block.type == E_Blocktype.BUBBLE)
            isBubblePopped = true;
        else if (block.type == E_Blocktype.JACKINTHEBOX)
            GameState.Instance.jackintheboxRemain--;
    }

    /// <summary>
    /// Reaches the used neighbours to the left, right, below and above, not the diagonal ones, so a
    /// cell in a grid corner tells two at most. Neighbours without a block are skipped.
    /// </summary>
    public void OnAffectNear(BoardCell cell)
    {
        foreach (var near in cell.listNearBoardCell)
            near.block?.SetAffectedByNear();
    }

    public void OnPoppedBySkill(BoardCell cell)
    {
        foreach (var near in cell.listNearBoardCell)
            near.block?.SetAffectedByPoppedBySkill();
    }

    /// <summary>Starts the skill of a special block.</summary>
    public void OnSpecialPop(BoardCell cell, BlockBase special)
    {
        var skills = GameSkillManager.Instance;
        // True only if the tile is carpeted and the block carries no layer. The bonus bomb's skill
        // alone is started without it.
        var carpet = cell.IsCarpetSourceable();
        switch (special)
        {
            case VerticalBlock:
                skills.AddVerticalRemoveSkill(this, cell, noeffect_: false, carpet);
                break;
            case HorizontalBlock:
                skills.AddHorizontalRemoveSkill(this, cell, noeffect_: false, carpet);
                break;
            case BombBlock or BigBonusBombBlock:
                skills.AddBombSkill2(this, cell, carpet);
                break;
            case BonusBombBlock:
                skills.AddBonusBombSkill(this, cell);
                break;
            case RainbowBlock rainbow:
                skills.AddRainbowSkill(this, cell, rainbow, carpet);
                break;
            case BoomerangBlock:
                skills.AddNormalPlaneSkill(this, cell, carpet, noeffect_: false);
                break;
        }
    }

    /// <summary>Tile layers count towards no goal when they go; gold bars hear of it through the cell's event.</summary>
    public void OnTileLayeredRemoved(BoardCell cell, TileLayeredBase layer)
    {
    }

    public void OnBlockLayeredRemoved(BoardCell cell, BlockLayeredBase layer) => GameState.Instance.CollectBlockLayered(layer);

    /// <summary>
    /// Data that is not a GoldBar, null included, reaches CollectMission as null.
    /// </summary>
    public void OnMissionCollected(BoardCell cell, object? data) => GameState.Instance.CollectMission(data as GoldBar);
}
