/// <summary>The plain coloured block. Its skin holds one child for each colour, of which one is shown.</summary>
public class NormalBlock() : BlockBase(E_Blocktype.NORMAL, Properties.NORMAL_BLOCK)
{
    private static readonly string[] ColorSkins = ["block_R", "block_Y", "block_G", "block_P", "block_B"];

    protected override string AnimatorChildName => ColorSkins[color >= 1 && color <= ColorSkins.Length ? color - 1 : 0];

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override void SetParam(GameBoardObjectParameter? param_)
    {
        base.SetParam(param_);
        if (color == 0)
            color = GameState.Instance.PickColorFromDropTable();
    }

    public override void SetSkin() => ShowColorSkin(errorPrefix: "");

    public override void RefreshSkin()
    {
        DropSkin();
        ShowColorSkin(errorPrefix: "RefreshSkin - ");
        if (boardcell is { } cell)
            (x, y, z) = (cell.displayX, cell.displayY, GameEngineConfig.OFFSET_ROW_Z * cell.Row);
    }

    public override void PlayExternalPopAnimation()
    {
        if (health == 0)
            GameEffectManager.Instance.AddNormalPopEffect(x, y, color);
    }

    /// <summary>A match scores for its blocks as a whole, so only a pop by a skill scores here.</summary>
    public override void CountScore(bool byskill_)
    {
        if (byskill_)
            base.CountScore(byskill_);
    }

    private void ActiveSkin(string colorSkin)
    {
        foreach (var name in ColorSkins)
            _goSkin?.Find(name)?.IsActive = name == colorSkin;
    }

    private void ShowColorSkin(string errorPrefix)
    {
        base.SetSkin();
        ActiveSkin(AnimatorChildName);
        if (_aniSkin is null)
            Log.Error(StringUtil.Format(errorPrefix + "_aniSkin : null {0}", AnimatorChildName));
    }
}
