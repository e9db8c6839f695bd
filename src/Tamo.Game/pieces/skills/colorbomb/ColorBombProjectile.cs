/// <summary>A thrown bomb of paint, which turns its target into a block of a given kind and colour.</summary>
public sealed class ColorBombProjectile(Board board_) : GameSkillBase(board_)
{
    private const float FlightSeconds = 1;

    private readonly PooledSkin _effect = PooledSkin.Bringdown();
    private Vector2 _origin;
    private BlockBase _target = null!;
    private E_Blocktype _combinedtype;
    private int _intColor;

    /// <summary>The block that took the target's place; none before the landing.</summary>
    public BlockBase? newblock { get; private set; }

    /// <summary>Replaces a block that was aimed at, keeping its layer. A line block gets a random direction.</summary>
    public static BlockBase? ChangeTarget(BlockBase target, E_Blocktype kind, int color)
    {
        target.countTargeted--;
        if (target.boardcell is not { } cell)
            return null;

        var layer = target.layered;
        target.layered = null;
        if (kind is E_Blocktype.VERTICAL or E_Blocktype.HORIZONTAL)
            kind = Rng.Range(0, 2) == 0 ? E_Blocktype.VERTICAL : E_Blocktype.HORIZONTAL;

        var block = cell.TransformBlock(kind, new GameBoardObjectParameter { C = color });
        if (layer is not null)
        {
            layer.block = null;
            block.AttachBlockLayered(layer);
        }

        GameEffectManager.Instance.AddColorBombPopEffect(target.x, target.y);
        return block;
    }

    public ColorBombProjectile SetSkill(Vector2 origin_, BlockBase target_, E_Blocktype combinedtype_, int color_)
    {
        _origin = origin_;
        _target = target_;
        _combinedtype = combinedtype_;
        _intColor = color_;
        return this;
    }

    protected override void OnIgnite()
    {
        _target.countTargeted++;
        Show(_effect, _origin);
        _effect.Object?.Get<Skeleton>()?.SetAnimation($"BRINGDOWN{BringdownBlock.ColorSuffix(_intColor)}GOAL2", loop: true);
        Move(_origin, _target.Position, at => _effect.Position = at, FlightSeconds)
            .WithEase(Ease.OutCirc)
            .OnComplete(OnThrowComplete);
    }

    protected override void OnInterrupted()
    {
        _target.countTargeted--;
        _target.SetSuspendMoving(false);
    }

    private void OnThrowComplete()
    {
        _effect.Release();
        newblock = ChangeTarget(_target, _combinedtype, _intColor);
        isDone = true;
    }
}
