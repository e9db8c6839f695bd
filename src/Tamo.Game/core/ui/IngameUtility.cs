/// <summary>Small operations for setting up a level's scene.</summary>
public static class IngameUtility
{
    /// <summary>Turns a row counted from one edge of the board into the row counted from the other.</summary>
    public static Vector2Int ReverseYBoardCoordinate(int col_, int row_) => new(col_, GameEngineConfig.MAX_BOARD_ROW - 1 - row_);

    /// <summary>The sprite that an in-level sprite template shows on its root.</summary>
    public static Sprite? GetSpriteFromBoardObjectPrefab(string name) =>
        Global.ResourceMgr.CreatePrefabResource(name, ePath.SRIngamePrefab)?.Template?.Inspect().Get<SpriteRenderer>()?.Sprite;
}
