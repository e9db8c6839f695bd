namespace Tamo.Platform;

/// <summary>A value that moves to an end value over time. It starts by itself, in the frame's tween phase.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private float _time;

    /// <param name="target">The tween ends silently when this is destroyed.</param>
    /// <param name="duration">Seconds, after the delay.</param>
    /// <param name="begin">Called when the delay ends; gives what writes the value for an eased progress.</param>
    internal Tween(Entity? target, float duration, Func<Action<float>> begin)
    {
        (Target, _duration, _begin) = (target, duration, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal Entity? Target { get; }

    public static Tween Float(Entity? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, duration, () =>
        {
            var start = get();
            return t => set(t == 1 ? end : start + (end - start) * t);
        });

    public static Tween Vector(Entity? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, duration, () =>
        {
            var start = get();
            return t => set(t == 1 ? end : start + (end - start) * t);
        });

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>The start value is read when the delay ends.</summary>
    public Tween WithDelay(float seconds)
    {
        _time = -seconds;
        return this;
    }

    /// <summary>Called once, after the exact end value is written.</summary>
    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float dt)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        _time += dt;
        if (!IsPlaying || _time < 0)
            return;

        // Thirty frames of a thirtieth add up to a hair under one.
        const float Tolerance = 1e-5f;
        var finished = _time >= _duration - Tolerance;
        _apply ??= _begin();
        _apply(finished ? 1 : _ease.At(_time / _duration));
        if (!finished || !IsPlaying)
            return;
        IsPlaying = false;
        _completed?.Invoke();
    }
}
