namespace Tamo.Platform;

/// <summary>Skeletal playback over ordinary clips: one track, with an event each time an animation plays through.</summary>
public sealed class Skeleton(IReadOnlyDictionary<string, Clip> animations) : Component
{
    private Clip? _clip;
    private bool _loops;
    private float _time;
    private float _posedTime;

    /// <summary>Gives the animation's name. A looping animation completes once a cycle.</summary>
    public event Action<string>? Completed;

    public string CurrentAnimation { get; private set; } = "";

    public bool HasAnimation(string name) => animations.ContainsKey(name);

    public void SetAnimation(string name, bool loop)
    {
        if (!animations.TryGetValue(name, out var clip))
        {
            Log.Fault($"The skeleton of {Object.FullPath} has no animation \"{name}\".");
            return;
        }

        (CurrentAnimation, _clip, _loops, _time, _posedTime) = (name, clip, loop, 0, -1);
    }

    /// <summary>Moves the animation on without showing it; <see cref="RefreshPose"/> does that.</summary>
    public void Advance(float dt)
    {
        if (_clip is null || _time >= _clip.Length)
            return;
        _time += dt;
        if (_time < _clip.Length)
            return;
        _time = _loops ? _time % _clip.Length : _clip.Length;
        Completed?.Invoke(CurrentAnimation);
    }

    public void RefreshPose()
    {
        foreach (var track in _clip?.Tracks ?? [])
        {
            if (Object.Find(track.Path) is { } bone)
                track.Apply(bone, _posedTime, _time);
        }

        _posedTime = _time;
    }

    protected internal override void OnAnimate(float dt)
    {
        Advance(dt);
        RefreshPose();
    }
}
