namespace Tamo.Platform;

/// <summary>
/// Clips its object and all below it to an area made of upright rectangles in the object's own space, such as the
/// cells of a board that isn't a rectangle. The rectangles must not overlap, or what lies in two of them shows twice.
/// A mask within another takes its place.
/// </summary>
public sealed class ClipMask : Component
{
    /// <summary>Clips only the objects below it that ask for it, through a <see cref="ClipToMask"/>.</summary>
    public bool OnlyWhereAsked { get; set; }

    private Bounds[] _areas = [];
    private Bounds[] _inWorld = [];
    private Matrix3x2 _placedWith;
    private bool _isPlaced;

    public IReadOnlyList<Bounds> Areas
    {
        get => _areas;
        set
        {
            _areas = [.. value];
            _inWorld = new Bounds[_areas.Length];
            _isPlaced = false;
        }
    }

    /// <summary>The areas where the object was last drawn.</summary>
    internal ReadOnlySpan<Bounds> InWorld => _inWorld;

    protected internal override void OnCopied() => Areas = _areas;

    // Made again only when the object has moved, so that a still board costs nothing a frame.
    protected internal override void Scope(ref DrawState state)
    {
        if (!_isPlaced || state.Transform != _placedWith)
        {
            for (var i = 0; i < _areas.Length; i++)
                _inWorld[i] = _areas[i].Transformed(state.Transform);
            (_placedWith, _isPlaced) = (state.Transform, true);
        }

        if (OnlyWhereAsked)
            state.OfferedMask = this;
        else
            state.Mask = this;
    }
}
