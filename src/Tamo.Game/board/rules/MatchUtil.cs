/*
 * Carries out a match that has already been measured: its blocks either pop or merge into one
 * special block at the match's origin. HandleMatch drops shapes that are too small, raises the
 * combo for a cascade, notes whether carpet is involved and then chooses by the reward. The
 * special rewards go through Merge, which falls back to PopMatches when no cell can take the new
 * block. Both paths spread carpet and add to the score in GameState, multiplied by the combo held
 * there, so the combo and the carpet flag must be settled before either runs.
 */
using System.Diagnostics.CodeAnalysis;
using static GameEngineConfig;

/// <summary>Turns a match into pops or into a special block, and scores it.</summary>
public static class MatchUtil
{
    private const int MaxComboMultiplier = 4;

    public static bool CheckMatch([NotNullWhen(true)] MatchInfo? match) => match is not null && match.isMatchableSet();

    /// <param name="isuserswap">False for a cascade, which raises the combo before it scores.</param>
    public static void HandleMatch(MatchInfo? match, bool isuserswap)
    {
        // FindMatch can return a shape that is too small, so a non-null match is not enough.
        // Leaving here keeps such a shape from raising the combo.
        if (!CheckMatch(match))
            return;

        if (!isuserswap)
            GameState.Instance.CurrentCombo++;
        // Must precede the merge or pop, which change the blocks and carpets that it looks at;
        // SpreadCarpet and PlaceNewBlock rely on the stored answer.
        match.PreCheckCarpet();

        // A row of four gives a vertical block, and a row of three with a square gives a
        // BOOMERANG. A bare line of three earns NONE and pops.
        switch (RewardFor(match))
        {
            case E_Blocktype.RAINBOW: MergeRainbow(match); break;
            case E_Blocktype.BOMB: MergeBomb(match); break;
            case E_Blocktype.VERTICAL: MergeVertical(match); break;
            case E_Blocktype.HORIZONTAL: MergeHorizontal(match); break;
            case E_Blocktype.BOOMERANG: MergeToyBall(match); break;
            default: PopMatches(match); break;
        }
    }

    /// <summary>The special block that a match makes, if any. A line block points across the line that made it.</summary>
    public static E_Blocktype RewardFor(MatchInfo match) => match.GetMatchResultType() switch
    {
        E_MATCHTYPE.NORMAL_WILD => E_Blocktype.RAINBOW,
        E_MATCHTYPE.NORMAL_BOMB => E_Blocktype.BOMB,
        E_MATCHTYPE.NORMAL_LINE => match.rowMatch > match.colMatch ? E_Blocktype.VERTICAL : E_Blocktype.HORIZONTAL,
        E_MATCHTYPE.NROMAL_PLANE => E_Blocktype.BOOMERANG,
        _ => E_Blocktype.NONE,
    };

    /// <summary>A special block cannot replace a block that is under a layer.</summary>
    private static bool CheckAndTryMakeValidOrigin(MatchInfo match) =>
        match.matchOrigin.block?.IsLayered() != true || match.TrySwitchOrigin();

    private static void MergeRainbow(MatchInfo match) =>
        Merge(match, E_Blocktype.RAINBOW, match.GetCountOfMatchRelatedBlocks() * SCORE_SPECIAL_WILD_MATCH_BASE);

    /// <summary>
    /// A T of two lines of three counts 3 + 3 - 1 = 5 cells. If a square also fills the corner, its
    /// three entries raise the count to 8.
    /// </summary>
    private static void MergeBomb(MatchInfo match) =>
        Merge(match, E_Blocktype.BOMB, match.GetCountOfMatchRelatedBlocks() * SCORE_SPECIAL_BOMB_MATCH_BASE);

    private static void MergeVertical(MatchInfo match) =>
        Merge(match, E_Blocktype.VERTICAL, match.GetCountOfMatchRelatedBlocks() * SCORE_SPECIAL_BOMB_MATCH_BASE);

    private static void MergeHorizontal(MatchInfo match) =>
        Merge(match, E_Blocktype.HORIZONTAL, match.GetCountOfMatchRelatedBlocks() * SCORE_SPECIAL_BOMB_MATCH_BASE);

    /// <summary>Makes a plane, the one merge that takes in the cells of squares.</summary>
    private static void MergeToyBall(MatchInfo match) =>
        Merge(match, E_Blocktype.BOOMERANG, match.GetCountOfMatchRelatedBlocksForTwoByTwo() * SCORE_SPECIAL_BOMB_MATCH_BASE);

    /// <summary>
    /// The score arrives already worked out, before the origin can change. It is dropped if the
    /// match pops instead, because PopMatches adds its own at the normal rate.
    /// </summary>
    private static void Merge(MatchInfo match, E_Blocktype reward, int score)
    {
        // Has to come first: it may trade matchOrigin for a cell in a bucket, and the steps below
        // send the blocks to matchOrigin and place the new one there.
        if (!CheckAndTryMakeValidOrigin(match))
        {
            PopMatches(match);
            return;
        }

        MergeRelatedBlocks(match, match.rowBucket);
        MergeRelatedBlocks(match, match.colBucket);
        // For other rewards, a cell that belongs only to a square stays on the board.
        if (reward == E_Blocktype.BOOMERANG)
            MergeRelatedBlocks(match, match.squareBucket);
        PlaceNewBlock(match.matchOrigin, GameBoardManager.Instance.AllocBlock(reward, null), match.IsCarpet);
        GameState.Instance.CurrentScore += ComboAppliedScore(score);
    }

    private static void MergeRelatedBlocks(MatchInfo match, List<BoardCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.block?.SetMerging(match.matchOrigin);
            cell.tile?.PlayGlow();
            SpreadCarpet(match, cell);
        }
    }

    /// <summary>
    /// The old block is prepared and taken out before the new one goes in, so the cell never holds
    /// both. The carpet is laid here because MergeRelatedBlocks covers just the buckets.
    /// </summary>
    private static void PlaceNewBlock(BoardCell cell, BlockBase? newblock, bool iscarpet)
    {
        cell.block?.SetPreProcessForMergingOrigin();
        cell.TakeBlock()?.SetReadyToDispose();
        cell.PutBlock(newblock);
        cell.ResetPosition();

        cell.tile?.PlayGlow();
        if (iscarpet)
            cell.tile?.SetCarpet();

        newblock?.SetInvincible(0);
        GameEffectManager.Instance.AddSpecialBlockMergeEffect(cell.displayX, cell.displayY);
        Global.SoundMgr.PlayIngameSFX("sfx_block_normal_match_special", false, false);
    }

    private static void PopMatches(MatchInfo match)
    {
        // The buckets leave out the origin, so it is added. Squares occur here only when Merge
        // falls back, since a match with a square otherwise earns a special block.
        BoardCell[] cells = [.. match.rowBucket, .. match.colBucket, .. match.squareBucket, match.matchOrigin];
        foreach (var cell in cells)
        {
            cell.block?.SetPop(true, false);
            SpreadCarpet(match, cell);
        }

        Global.SoundMgr.PlayIngameSFX("sfx_block_normal_match_3", false, false);
        GameState.Instance.CurrentScore += ComboAppliedScore(match.GetCountOfMatchRelatedBlocks() * SCORE_NORMAL_MATCH_BASE);
    }

    private static void SpreadCarpet(MatchInfo match, BoardCell cell)
    {
        if (match.IsCarpet && cell.IsCarpetable())
            cell.tile?.SetCarpet();
    }

    /// <summary>
    /// The clamp keeps a combo of 0 from wiping out the score and caps long cascades: 30 points
    /// stay 30 at combo 0, become 90 at 3 and 120 at 7.
    /// </summary>
    private static int ComboAppliedScore(int score) => score * Math.Clamp(GameState.Instance.CurrentCombo, 1, MaxComboMultiplier);
}
