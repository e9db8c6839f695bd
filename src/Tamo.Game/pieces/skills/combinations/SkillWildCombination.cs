/// <summary>
/// A rainbow and another special block: the plain blocks of the commonest colour become copies of that block,
/// and then every block of its kind is set off in turn.
/// </summary>
public sealed class SkillWildCombination(Board board_) : CombinationSkill(board_)
{
    private const float ShotSeconds = 0.05f;
    private const float ChargeSeconds = 1.6f;
    private const float PopSeconds = 0.2f;

    private readonly PooledSkin _skin = PooledSkin.Wild();

    private string _animationPrefix => _bbSlave.type switch
    {
        E_Blocktype.VERTICAL or E_Blocktype.HORIZONTAL => "WILDPOPBOMB2_",
        E_Blocktype.BOMB => "WILDPOPBOMB_",
        E_Blocktype.BOOMERANG => "WILDPOPPLANE_",
        _ => "",
    };

    /// <summary>The rainbow is the master, whichever block the player moved.</summary>
    public override CombinationSkill SetSkill(BlockBase master_, BlockBase slave_) =>
        master_.type == E_Blocktype.RAINBOW ? base.SetSkill(master_, slave_) : base.SetSkill(slave_, master_);

    protected override void OnIgnite()
    {
        HoldPair();
        var midpoint = (_bbMaster.Position + _bbSlave.Position) / 2;
        Slide(_bbMaster, midpoint);
        Slide(_bbSlave, midpoint);
    }

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        HidePair();
        Show(_skin, _bbMaster.Position);
        _skin.Play(_animationPrefix + "START");
        PlaySound(SkillRainbow3.ChargeSound);
        var targets = FromUpperLeft(_board.GetNumerousColoredNormalBlocks());
        yield return ShotSeconds;

        var kind = _bbSlave.type;
        foreach (var target in targets)
        {
            if (target.layered?.type == E_BlockLayeredType.SLIME)
            {
                yield return NextStep;
                continue;
            }

            Skills.AddWildCombinationProjectileSkill(_board, _bbMaster.Position, target, kind, IsCarpet);
            kind = Turned(kind);
            yield return ShotSeconds;
        }

        yield return NextStep;
        yield return ChargeSeconds;

        ConsumePair();
        _skin.Visible = false;
        PlaySound(SkillRainbow3.ChargeSound);
        GameEffectManager.Instance.AddWildOriginPopEffect(_skin.Position.X, _skin.Position.Y);
        yield return NextStep;

        var specials = FromUpperLeft(_board.GetSpecialBlocks().Where(block => block.type == kind || block.type == Turned(kind)));
        yield return PopSeconds;

        while (specials.Count > 0)
        {
            PopNext(specials);
            yield return PopSeconds;
        }
    }

    private static void PopNext(Queue<BlockBase> specials)
    {
        while (specials.TryDequeue(out var block))
        {
            if (block.IsPoppableState())
            {
                block.SetPopBySkill();
                return;
            }
        }
    }

    private static Queue<BlockBase> FromUpperLeft(IEnumerable<BlockBase> blocks) => new(blocks.Order(new Comp()));

    /// <summary>The other line block; any other kind is its own.</summary>
    private static E_Blocktype Turned(E_Blocktype kind) => kind switch
    {
        E_Blocktype.VERTICAL => E_Blocktype.HORIZONTAL,
        E_Blocktype.HORIZONTAL => E_Blocktype.VERTICAL,
        _ => kind,
    };

    /// <summary>From the upper left corner to the lower right, along the diagonals that rise to the right.</summary>
    private sealed class Comp : IComparer<BlockBase>
    {
        public int Compare(BlockBase? a, BlockBase? b) => Nullable.Compare(a?.x - a?.y, b?.x - b?.y);
    }
}
