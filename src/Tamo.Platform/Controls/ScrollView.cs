/*
 * Moves a content rectangle inside a clipped view, with drag, wheel, coasting and
 * NormalizedPosition all going through MoveBy, which keeps the content within Travel. The pointer
 * dispatcher calls Hold on a press, Drag while the pointer moves and LetGo on release; Drag leaves
 * behind the velocity that later coasts. OnLateFrame applies that coasting, then updates the bars
 * and raises Scrolled, so listeners see where the content ended up.
 */
namespace Tamo.Platform;

/// <summary>Clips all below it to its <see cref="Rect"/>, and moves its content by drag, flick and wheel.</summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 90;
    private const float Friction = 4;
    private const float RestingSpeed = 10;

    private Vector2 _velocity;
    private Vector2 _announcedPosition;
    private bool _isHeld;

    /// <summary>Raised late in each frame in which the content has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this object.</summary>
    public Rect? Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollBar? HorizontalBar { get; set; }
    public ScrollBar? VerticalBar { get; set; }
    public Vector2 ViewSize => Area.Size;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var travel = Travel;
            var behind = travel.Max - Vector2.Clamp(Position, travel.Min, travel.Max);
            // Content with no room to move has a travel of zero; the tiny divisor makes that 0
            // rather than NaN.
            return behind / Vector2.Max(travel.Size, new Vector2(float.Epsilon));
        }
        set => MoveBy(Travel.Max - value * Travel.Size - Position);
    }

    internal Bounds Area => Object.Get<Rect>()?.Area ?? default;

    private Vector2 Position => Content?.Object.LocalPosition.XY() ?? default;

    /// <summary>Where the content may stand. Content smaller than the view has one place, which its pivot picks.</summary>
    private Bounds Travel
    {
        get
        {
            if (Content is null)
                return default;

            var (view, content) = (Area, Content.Area);
            var slack = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var highest = view.Min - content.Min + slack * Content.Pivot;
            // With both pivots in the middle, a view 100 tall and content 300 tall, highest is -50
            // + 150 = 100 and lowest is 100 - 200 = -100. Where the content is smaller, slack
            // makes the two equal.
            return new Bounds(highest - (content.Size + slack - view.Size), highest);
        }
    }

    public void RemoveAllListeners() => Scrolled = null;

    internal void Hold() => (_isHeld, _velocity) = (true, default);

    internal void LetGo() => _isHeld = false;

    internal void Drag(Vector2 from, Vector2 to)
    {
        var shift = (Object.ToLocal(new Vector3(to, 0)) - Object.ToLocal(new Vector3(from, 0))).XY();
        MoveBy(shift);
        // Averages with the earlier speed to smooth out jitter: 10 units in 0.02 s from rest gives
        // 250, not 500. A frame of zero length would divide by zero.
        if (Time.UnscaledDelta > 0)
            _velocity = Vector2.Lerp(_velocity, shift / Time.UnscaledDelta, 0.5f);
    }

    internal void Turn(float notches)
    {
        _velocity = default;
        MoveBy(WheelStep * (Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0)));
    }

    protected internal override void OnDisabled() => (_isHeld, _velocity) = (false, default);

    protected internal override void OnLateFrame(float dt)
    {
        if (Content is null)
            return;

        // Runs even with no shift, since it also brings the content back within Travel after
        // either rectangle has changed size.
        MoveBy(_isHeld ? default : Coast(Time.UnscaledDelta));
        var shown = ViewSize / Vector2.Max(Content.Size, ViewSize);
        HorizontalBar?.Show(Vector2.UnitX, NormalizedPosition.X, shown.X);
        VerticalBar?.Show(Vector2.UnitY, NormalizedPosition.Y, shown.Y);
        if (Position == _announcedPosition)
            return;

        // Stored before the event, so content that a handler moves is announced in the next frame.
        _announcedPosition = Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected internal override void Scope(ref DrawState state) =>
        state.Clip = state.Clip.Intersect(Area.Transformed(state.Transform));

    private Vector2 Coast(float dt)
    {
        // Exponential decay slows alike at any frame rate, to about 37% after a quarter of a
        // second.
        _velocity = _velocity.Length() < RestingSpeed ? default : _velocity * MathF.Exp(-Friction * dt);
        return _velocity * dt;
    }

    private void MoveBy(Vector2 shift)
    {
        if (Content?.Object is not { } content)
            return;

        var (position, travel) = (content.LocalPosition, Travel);
        var target = Vector2.Clamp(position.XY() + shift, travel.Min, travel.Max);
        content.LocalPosition = position with { X = Horizontal ? target.X : position.X, Y = Vertical ? target.Y : position.Y };
    }
}
