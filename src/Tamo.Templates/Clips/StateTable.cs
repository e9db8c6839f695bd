namespace Tamo.Templates.Clips;

/// <summary>
/// The states of one animator, shared by every instance. Each state starts from the rest pose, so it never inherits
/// a squash or a fade from the state that it cut short, or from a pooled object's last user.
/// </summary>
internal sealed class StateTable(params Motion[] restPose)
{
    private const string EntryState = "ENTRY";

    private readonly Dictionary<string, Clip> _clips = [];

    public StateTable Once(string name, float seconds, params Motion[] motions) => Add(name, seconds, loops: false, motions);

    /// <summary>Whoever waits for a looping state hears of its end after the first round.</summary>
    public StateTable Loop(string name, float seconds, params Motion[] motions) => Add(name, seconds, loops: true, motions);

    public StateTable Hold(string name, params Motion[] pose) => Loop(name, 1, pose);

    /// <summary>The state that plays by itself each time the object is switched on.</summary>
    public StateTable Entry(float seconds, params Motion[] motions) => Once(EntryState, seconds, motions);

    public StateTable EntryLoop(float seconds, params Motion[] motions) => Loop(EntryState, seconds, motions);

    public StateTable ForEach<T>(IEnumerable<T> variants, Action<StateTable, T> addStates)
    {
        foreach (var variant in variants)
            addStates(this, variant);
        return this;
    }

    public void Animate(SceneObject node)
    {
        var animator = node.Add(new Animator(_clips));
        if (_clips.ContainsKey(EntryState))
            node.Add(new AutoPlay(animator, EntryState));
    }

    private StateTable Add(string name, float seconds, bool loops, Motion[] motions)
    {
        _clips.Add(name, new Clip(seconds, loops, Motion.All([.. restPose, .. motions]).Tracks));
        return this;
    }
}
