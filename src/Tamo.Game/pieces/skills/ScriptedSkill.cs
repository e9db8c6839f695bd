/// <summary>A skill told as a script that yields the seconds of fixed-step time to wait. It ends with the script.</summary>
public abstract class ScriptedSkill(Board board_) : GameSkillBase(board_)
{
    /// <summary>The shortest wait: the script goes on in the next fixed step.</summary>
    protected const float NextStep = 0;

    private IEnumerator<float>? _script;
    private float _fTimer;

    /// <summary>The length of the fixed step in which the script is running.</summary>
    protected float StepLength { get; private set; }

    /// <summary>Starts in the first fixed step after the skill was ignited.</summary>
    protected abstract IEnumerable<float> Script();

    protected sealed override void OnUpdate(float delta)
    {
        StepLength = delta;
        _fTimer -= delta;
        if (_fTimer > 0)
            return;

        _script ??= Script().GetEnumerator();
        if (_script.MoveNext())
            _fTimer = _script.Current;
        else
            isDone = true;
    }
}
