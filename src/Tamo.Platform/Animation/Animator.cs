namespace Tamo.Platform;

/// <summary>Plays named states, one at a time, with no automatic transitions. What a state doesn't key stays as it was.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Clip> states, string? initialState = null) : Component
{
    private static readonly Clip Resting = Clip.Loop(1);

    private Dictionary<Clip, SceneObject?[]> _targetsByClip = [];
    private SceneObject?[] _targets = [];
    private Clip _clip = Resting;
    private double _time;
    private float _posedTime;

    public IReadOnlyDictionary<string, Clip> States => states;

    /// <summary>Empty while the animator rests, before its first state.</summary>
    public string CurrentState { get; private set; } = "";

    /// <summary>Lengths of the current state played so far. It keeps growing past 1, looping or not.</summary>
    public float NormalizedTime => (float)(_time / _clip.Length);

    /// <summary>Restarts at once and applies the state's first keys. An unknown state is reported and changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!states.TryGetValue(state, out var clip))
        {
            Log.Fault($"The animator of {Object.FullPath} has no state \"{state}\".");
            return;
        }

        CurrentState = state;
        Begin(clip, normalizedTime);
    }

    protected internal override void OnCreated()
    {
        if (initialState is not null && CurrentState == "")
            Play(initialState);
    }

    protected internal override void OnCopied()
    {
        _targetsByClip = [];
        _targets = TargetsOf(_clip);
    }

    protected internal override void OnAnimate(float dt)
    {
        _time += dt;
        if (!_clip.IsStill && (_clip.Loops || _posedTime < _clip.Length))
            Pose();
    }

    private void Begin(Clip clip, float normalizedTime)
    {
        (_clip, _targets, _time, _posedTime) = (clip, TargetsOf(clip), normalizedTime * clip.Length, -1);
        Pose();
    }

    private void Pose()
    {
        var (tracks, targets, before) = (_clip.Tracks, _targets, _posedTime);
        var time = _posedTime = (float)(_clip.Loops ? _time % _clip.Length : Math.Min(_time, _clip.Length));
        for (var i = 0; i < tracks.Length; i++)
        {
            if (targets[i] is { } target)
                tracks[i].Apply(target, before, time);
        }
    }

    private SceneObject?[] TargetsOf(Clip clip)
    {
        if (!_targetsByClip.TryGetValue(clip, out var targets))
            _targetsByClip[clip] = targets = Array.ConvertAll(clip.Tracks, Bind);
        return targets;
    }

    private SceneObject? Bind(Track track)
    {
        var target = Object.Find(track.Path);
        if (target is null)
            Log.Fault($"The state \"{CurrentState}\" keys \"{track.Path}\", which {Object.FullPath} lacks.");
        return target;
    }
}
