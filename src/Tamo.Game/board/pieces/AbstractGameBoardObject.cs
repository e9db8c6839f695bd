/// <summary>Anything that occupies a layer of a cell: a place on the board, and a pooled skin that shows it there.</summary>
public abstract class AbstractGameBoardObject(BoardObjectPropertyBase property)
{
    /// <summary>None while detached. A layer reaches its cell through the piece it covers.</summary>
    public BoardCell? boardcell;

    public SceneObject? _goSkin;
    public SceneObject? _goSubSkin;
    public Skeleton? _skeletonSkin;
    public Animator? _aniSkin;
    public bool _bIsAnimationControlledBySpine;

    private PoolItemContainer? _poolItem;
    private float _fScale = 1;
    private float _fAlpha = 1;
    private bool _bVisible = true;
    private float _fx, _fy, _fz;

    public SceneObject? Skin => _goSkin;

    public virtual float Scale
    {
        get => _fScale;
        set
        {
            _fScale = value;
            _goSkin?.LocalScale = new Vector3(value, value, _goSkin.LocalScale.Z);
        }
    }

    /// <summary>Stored only; the skin doesn't show it.</summary>
    public virtual float Alpha
    {
        get => _fAlpha;
        set => _fAlpha = value;
    }

    public virtual bool visible
    {
        get => _bVisible;
        set
        {
            _bVisible = value;
            _goSkin.OrNull()?.IsActive = value;
        }
    }

    public virtual float x
    {
        get => _fx;
        set
        {
            _fx = value;
            _goSkin?.LocalPosition = _goSkin.LocalPosition with { X = value };
        }
    }

    public virtual float y
    {
        get => _fy;
        set
        {
            _fy = value;
            _goSkin?.LocalPosition = _goSkin.LocalPosition with { Y = value };
        }
    }

    /// <summary>Reads back as the depth that <see cref="CalculateZOrder"/> made of the value written.</summary>
    public virtual float z
    {
        get => _fz;
        set
        {
            _fz = CalculateZOrder(value);
            _goSkin?.LocalPosition = _goSkin.LocalPosition with { Z = _fz };
        }
    }

    /// <summary>The child of the skin that holds the animator, where the skin itself doesn't.</summary>
    protected virtual string? AnimatorChildName => null;

    public virtual float CalculateZOrder(float value) => value;

    /// <summary>Gives the skin back. Harmless the second time.</summary>
    public abstract void Destroy();

    public abstract void SetParam(GameBoardObjectParameter? param_);

    public abstract void SetSkin();

    public abstract void UpdateMe(float delta_);

    public virtual string GetSkinName() => property.skinnamebase;

    public virtual ePath GetResourcePath() => ePath.SRIngamePrefab;

    public void SetScale(float value) => Scale = value;

    public float GetScale() => Scale;

    public void SetX(float value) => x = value;

    public float GetX() => x;

    public void SetY(float value) => y = value;

    public float GetY() => y;

    public Vector3 GetWorldPosition() => _goSkin?.Position ?? default;

    protected abstract void AddSkinToDisplay(SceneObject skin);

    /// <summary>Takes a skin from the pool, shows it, and finds what animates it.</summary>
    protected void TakeSkin()
    {
        _bIsAnimationControlledBySpine = property.isSpine;
        _poolItem = IngameObjectPoolManager.Instance.GetItem(GetSkinName(), GetResourcePath());
        _goSkin = _poolItem.GetItem();
        if (_goSkin is null)
            return;

        AddSkinToDisplay(_goSkin);
        _goSubSkin = AnimatorChildName is { } child ? _goSkin.Find(child) : null;
        _goSubSkin?.IsActive = true;
        _aniSkin = (_goSubSkin ?? _goSkin).Get<Animator>();
        _skeletonSkin = _goSkin.Get<Skeleton>();
    }

    protected void ReleaseSkin()
    {
        // A still pose switches the skeleton off, and the skin's next user expects it on.
        _skeletonSkin?.Enabled = true;
        _poolItem?.Release();
        (_poolItem, _goSkin, _goSubSkin, _skeletonSkin, _aniSkin) = (null, null, null, null, null);
    }
}
