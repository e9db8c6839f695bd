/// <summary>
/// A picture borrowed from the level's pool. While it isn't held, it ignores what it is told and calls nobody back,
/// so a late call can't reach the picture's next user, and it can't be given back twice.
/// </summary>
/// <param name="template">The name under which it is pooled.</param>
/// <param name="animatedChild">The child that has the animator, if the root doesn't.</param>
/// <param name="folder">Where the template is found.</param>
public sealed class PooledSkin(string template, string? animatedChild = null, ePath folder = ePath.IngamePrefab)
{
    private PoolItemContainer? _poolItem;
    private Vector2 _position;

    public SceneObject? Object { get; private set; }

    /// <summary>Relative to its parent.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            _position = value;
            Object?.LocalPosition = new Vector3(value, Object.LocalPosition.Z);
        }
    }

    public float Depth
    {
        get => Object?.LocalPosition.Z ?? 0;
        set => Object?.LocalPosition = Object.LocalPosition with { Z = value };
    }

    public float Rotation
    {
        get => Object?.LocalRotation ?? 0;
        set => Object?.LocalRotation = value;
    }

    public bool Visible
    {
        get => Object?.IsActive ?? false;
        set => Object?.IsActive = value;
    }

    private SceneObject? AnimatedObject => animatedChild is null ? Object : Object?.Find(animatedChild);

    /// <summary>The picture of the rainbow and the plane, which also has the states of their skills.</summary>
    public static PooledSkin Wild() => new("WILD_SPINE", "Booster02_03");

    public static PooledSkin Bringdown() => new("BRINGDOWN", "tiny", ePath.SRIngamePrefab);

    /// <summary>Takes the picture and leaves it where its template puts it.</summary>
    public void Take()
    {
        Release();
        _poolItem = IngameObjectPoolManager.Instance.GetItem(template, folder);
        Object = _poolItem.GetItem();
        AnimatedObject?.IsActive = true;
    }

    public void TakeTo(SceneObject parent, bool keepWorld = false)
    {
        Take();
        Object?.SetParent(parent, keepWorld);
    }

    public void TakeTo(E_DPLAYER layer, Vector2 position)
    {
        Take();
        Position = position;
        if (Object is not null)
            GameBoardDisplayManager.Instance.Add(Object, layer);
    }

    public void HangUnder(PooledSkin parent) => Object?.SetParent(parent.Object, keepWorld: false);

    public void Play(string state, Action? onComplete = null)
    {
        if (_poolItem is not { } borrowed)
            return;

        // A template that failed to load has been reported; whoever waits for it must not hang as well.
        if (AnimatedObject?.Get<Animator>() is not { } animator)
        {
            onComplete?.Invoke();
            return;
        }

        BrennickAnimationManager.PlayMecanim(animator, state, onComplete is null ? null : CompleteIfStillHeld);

        void CompleteIfStillHeld()
        {
            if (_poolItem == borrowed)
                onComplete();
        }
    }

    public void Loop(string state)
    {
        if (AnimatedObject?.Get<Animator>() is { } animator)
            BrennickAnimationManager.PlayMecanimLoop(animator, state);
    }

    public void Release()
    {
        _poolItem?.Release();
        _poolItem = null;
        Object = null;
    }
}
