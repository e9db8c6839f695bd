/// <summary>
/// An action that changes the board over time. Whatever it borrows through this base (pictures, tweens, cells)
/// is given back when it is destroyed, whether it ran to its end or was cut short.
/// </summary>
public abstract class GameSkillBase(Board board_) : IShortLived
{
    protected readonly Board _board = board_;

    private readonly List<PooledSkin> _skins = [];
    private readonly List<Tween> _tweens = [];
    private readonly List<BoardCell> _listOwned = [];

    public E_SkillType _enumType => E_SkillType.VERTICAL;

    public bool isIgnited { get; private set; }
    public bool isDone { get; protected set; }

    /// <summary>The skill lays carpet on the cells it hits.</summary>
    public bool IsCarpet { get; protected set; }

    public void Ignite()
    {
        isIgnited = true;
        OnIgnite();
    }

    public void UpdateMe(float delta_)
    {
        if (isIgnited && !isDone)
            OnUpdate(delta_);
    }

    public void Destroy()
    {
        KillTweens();
        if (!isDone)
            OnInterrupted();
        isDone = true;

        ReleaseOwnedCells();
        DestroyEffect();
    }

    protected virtual void OnIgnite()
    {
    }

    protected virtual void OnUpdate(float delta)
    {
    }

    /// <summary>Lets go of the blocks and marks that the skill would have released by its end, so the board can settle.</summary>
    protected virtual void OnInterrupted()
    {
    }

    /// <summary>Takes the picture from the pool and puts it in front of the blocks.</summary>
    protected void Show(PooledSkin skin, Vector2 position)
    {
        skin.TakeTo(E_DPLAYER.OUTEREFFECT, position);
        _skins.Add(skin);
    }

    protected Tween Move(Vector2 from, Vector2 to, Action<Vector2> place, float seconds) =>
        Track(Tween.Vector(null, () => new Vector3(from, 0), position => place(position.XY()), new Vector3(to, 0), seconds));

    protected Tween Track(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    protected void KillTweens()
    {
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }

    /// <summary>Keeps falling blocks out of the cell until <see cref="ReleaseOwnedCells"/> or the skill's end.</summary>
    protected void Own(BoardCell cell)
    {
        cell.SetOwned();
        _listOwned.Add(cell);
    }

    protected void ReleaseOwnedCells()
    {
        foreach (var cell in _listOwned)
        {
            cell.SetDeOwned();
            if (!cell.isTemporaryOwned)
                _board.onEmpty(cell);
        }

        _listOwned.Clear();
    }

    protected void SpreadCarpet(BoardCell? cell)
    {
        if (IsCarpet && cell is not null && cell.IsCarpetable())
            cell.tile?.SetCarpet();
    }

    /// <summary>The cells at the given steps from the origin, in order, without those that lie off the grid.</summary>
    protected static IEnumerable<BoardCell> CellsAround(BoardCell origin, params (int Col, int Row)[] offsets)
    {
        foreach (var (col, row) in offsets)
        {
            if (origin.CellAt(new(col, row)) is { } cell)
                yield return cell;
        }
    }

    protected static void PlaySound(string name) => Global.SoundMgr.PlayIngameSFX(name);

    private void DestroyEffect()
    {
        foreach (var skin in _skins)
            skin.Release();
        _skins.Clear();
    }
}
