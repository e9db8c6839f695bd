/// <summary>The floor of a cell. It carries the tile layer, glows under a skill and can mark a bring-down exit.</summary>
public abstract class TileBase(E_Tiletype type, TilePropertyBase property) : AbstractTileObject(type, property)
{
    /// <summary>
    /// Subtracted from the tile's z for the glow: a tile at z 50 has its glow at -150.
    /// </summary>
    private const float GlowLift = 200;
    private const int CarpetScore = 200;

    public E_TileState _enumGeneralState;

    /// <summary>
    /// Owned by the tile from AttachTileLayered until the layer is detached or the tile is
    /// destroyed.
    /// </summary>
    private TileLayeredBase? _layered;
    private PoolItemContainer? _picTileGlow;
    private SceneObject? _goTileGlow;
    private Skeleton? _skeletonTileGlow;
    private PoolItemContainer? _poolItemForBringdownIndicator;
    private SceneObject? _goBringdownIndicator;

    public TileLayeredBase? layered => _layered;

    /// <summary>
    /// The layer and the glow are separate objects, so each coordinate setter has to carry them
    /// along. The base value is written first because MoveGlow reads the position back from the
    /// tile.
    /// </summary>
    public override float x
    {
        set
        {
            base.x = value;
            _layered?.x = value;
            MoveGlow();
        }
    }

    public override float y
    {
        set
        {
            base.y = value;
            _layered?.y = value;
            MoveGlow();
        }
    }

    public override float z
    {
        set
        {
            base.z = value;
            _layered?.z = value;
            MoveGlow();
        }
    }

    /// <summary>Whether a second, hidden skin is kept ready for the glow.</summary>
    protected virtual bool HasGlow => true;

    public override void SetParam(GameBoardObjectParameter? param_) { }

    public override void UpdateMe(float delta_) { }

    public override void SetSkin()
    {
        TakeSkin();
        if (!HasGlow)
            return;
        // The glow is a second pool item made from the same template as the skin, and has to be
        // released separately.
        _picTileGlow = IngameObjectPoolManager.Instance.GetItem(GetSkinName(), GetResourcePath());
        _goTileGlow = _picTileGlow.GetItem();
        // The pool item is still held here and goes back in Destroy. With no skeleton set,
        // PlayGlow does nothing.
        if (_goTileGlow is null)
            return;
        _skeletonTileGlow = _goTileGlow.Get<Skeleton>();
        HideGlow();
        GameBoardDisplayManager.Instance.AddTileObject(_goTileGlow);
    }

    public override void Destroy()
    {
        // The layer goes down with its tile without passing through DetachTileLayered, so neither
        // the board nor the cell hears of a removed layer.
        _layered?.Destroy();
        _layered = null;
        ReleaseSkin();
        // HideGlow left the skeleton switched off. It is switched on and unsubscribed before its
        // item returns to the pool, so that the next user gets it running and without this tile's
        // callback.
        _skeletonTileGlow?.Enabled = true;
        _skeletonTileGlow?.Completed -= OnTileGlowComplete;
        _picTileGlow?.Release();
        (_picTileGlow, _goTileGlow, _skeletonTileGlow) = (null, null, null);
        _poolItemForBringdownIndicator?.Release();
        (_poolItemForBringdownIndicator, _goBringdownIndicator) = (null, null);
    }

    public virtual void AssignBoardCell(BoardCell boardcell_)
    {
        // The first cell is kept and a second is only logged. Moving a tile to another cell needs
        // DetachFromBoardCell first.
        if (boardcell is null)
            boardcell = boardcell_;
        else
            Log.Error("[TileBase][AssignBoardCell] 이미 다른셀에 할당되어있다");
    }

    public void DetachFromBoardCell()
    {
        if (boardcell is null)
            Log.Error("[TileBase][DetachFromBoardCell] 이미 할당되어있는 셀이 없다");
        boardcell = null;
    }

    public void AttachTileLayered(TileLayeredBase tilelayered_)
    {
        // A tile carries one layer at a time. A refused layer is not linked or moved, and stays
        // with the caller.
        if (_layered is not null)
        {
            Log.Error("[TileBase][AttachTileLayered] 이미 다른레이어드가 할당되어있다");
            return;
        }
        _layered = tilelayered_;
        // The link runs both ways, and the position is copied once here because the setters only
        // pass on later changes.
        _layered.AssignTile(this);
        (_layered.x, _layered.y, _layered.z) = (x, y, z);
    }

    public void DetachTileLayered()
    {
        if (_layered is not { } removed)
        {
            Log.Error("[TileBase][DetachTileLayered] 레이어드가 없다");
            return;
        }
        // Cleared before anyone is told, so that a listener already sees the tile as uncovered and
        // can attach a new layer. The local variable keeps the old one for the messages. A tile
        // without a cell tells no one.
        _layered = null;
        boardcell?.board.OnTileLayeredRemoved(boardcell, removed);
        boardcell?.DispatchEvent(E_BoardCellEvent.TILELAYERED_REMOVED, removed);
    }

    public bool IsLayered() => _layered is not null;

    public bool IsCarpeted() => _layered?.type == E_TileLayeredType.CARPET;

    public bool IsSingleHammerAble() => _layered?._property.isSingleHammerable == true;

    public bool IsCrossHammerAble() => true;

    /// <summary>Hits the tile's layer, if it has one that can be hit.</summary>
    public void SetPop()
    {
        // A layer that is still popping is not stable, so hits in that time are lost.
        if (_layered is { _property.isPoppable: true } && _layered.IsStableState())
            _layered.SetPop();
    }

    public void SetPopByHammer() => SetPop();

    public void SetPopByLineRemove(SkillLineRemove skill_) => SetPop();

    public void SetPopByBomb() => SetPop();

    public void SetCarpet()
    {
        // The layer test comes first so that no carpet is allocated for a tile that is already
        // covered. The score is added only once a carpet has been laid.
        if (IsLayered() || GameBoardManager.Instance.AllocTileLayeredBase(E_TileLayeredType.CARPET, null) is not { } carpet)
            return;
        AttachTileLayered(carpet);
        carpet.PlayMakeAnimation();
        carpet.PlayMakeSound();
        GameState.Instance.CurrentScore += CarpetScore;
    }

    /// <summary>Shows the exit arrow, pointing along the cell's own gravity.</summary>
    public void SetAsBringDownDestination(string dir_)
    {
        _poolItemForBringdownIndicator = IngameObjectPoolManager.Instance.GetItem("BRINGDOWN", ePath.IngamePrefab);
        _goBringdownIndicator = _poolItemForBringdownIndicator.GetItem();
        if (_goBringdownIndicator is not { } arrow)
            return;
        GameBoardDisplayManager.Instance.AddOuterEffect(arrow);
        // Placed once, and not moved by the setters, so the tile needs its final position and its
        // cell before this call. A drop direction of "S" plays BRINGARROW_DOWN.
        arrow.LocalPosition = new Vector3(x, y, 0);
        var word = boardcell?.dropDirection switch
        {
            "S" => "DOWN",
            "E" => "LEFT",
            "N" => "UP",
            "W" => "RIGHT",
            _ => "",
        };
        BrennickAnimationManager.PlayMecanim(arrow.Find("tiny")?.Get<Animator>(), "BRINGARROW_" + word, null);
    }

    public virtual void PlayGlow()
    {
        if (_skeletonTileGlow is not { } glow)
            return;
        glow.Object.IsActive = true;
        glow.Enabled = true;
        // Removed before it is added, so a glow restarted midway still has a single subscription.
        glow.Completed -= OnTileGlowComplete;
        glow.Completed += OnTileGlowComplete;
        glow.SetAnimation("HIGHLIGHTTILE", loop: false);
    }

    public void OnTileGlowComplete(string obj)
    {
        _skeletonTileGlow?.Completed -= OnTileGlowComplete;
        HideGlow();
    }

    private void HideGlow()
    {
        _skeletonTileGlow?.Enabled = false;
        _goTileGlow?.IsActive = false;
    }

    private void MoveGlow() => _goTileGlow?.LocalPosition = new Vector3(x, y, z - GlowLift);
}
