/// <summary>A cell that blocks pass through without stopping. It is drawn over them.</summary>
public sealed class PipeTile() : TileBase(E_Tiletype.PIPE, Properties.PIPE_TILE)
{
    private Gravity _direction = Gravity.South;

    protected override string AnimatorChildName => "PIPE";

    protected override bool HasGlow => false;

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public void SetSkinDirection(Gravity gravity)
    {
        _direction = gravity;
        _goSkin?.LocalRotation = gravity.Angle;
    }

    /// <summary>Shows a rim at each end where no other pipe carries on. Call it once every cell is built.</summary>
    public void SetJoint()
    {
        var state = (Continues(_direction.Step * -1), Continues(_direction.Step)) switch
        {
            (true, true) => "PIPE_JOINT",
            (true, false) => "PIPE_DOWN",
            (false, true) => "PIPE_UP",
            (false, false) => "PIPE_1",
        };
        if (_aniSkin is not null)
            BrennickAnimationManager.PlayMecanimLoop(_aniSkin, state);
    }

    protected override void AddSkinToDisplay(SceneObject skin) => GameBoardDisplayManager.Instance.AddOuterEffect(skin);

    private bool Continues(Vector2Int step) => boardcell?.CellAt(step) is { tile: PipeTile } near && near.Gravity == _direction;
}
