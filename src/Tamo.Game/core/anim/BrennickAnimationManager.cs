/// <summary>Plays animator states and tells when they have played through.</summary>
public sealed class BrennickAnimationManager : MonoSingleton<BrennickAnimationManager>
{
    // By instance id. An animator has a wrapper only while something waits on it.
    private readonly Dictionary<int, BrennickAnimator> _dictAnimator = [];

    /// <summary>
    /// Plays a state once. The callback fires at its end, or at once when another play replaces it; it never fires after a
    /// stop, or when the object is or goes inactive.
    /// </summary>
    public static void PlayMecanim(Animator? animator, string name, Action? callback = null) =>
        GetTargetAnimatorInternal(animator)?.PlayMechanim(name, callback);

    /// <summary>Plays a state whose end nobody is told of.</summary>
    public static void PlayMecanimLoop(Animator? animator, string name) =>
        GetTargetAnimatorInternal(animator)?.PlayMecanimLoop(name);

    /// <summary>Disables the animator and drops all its callbacks, persistent ones too.</summary>
    public static void StopMechanim(Animator? animator) => GetTargetAnimatorInternal(animator)?.StopMecanim();

    /// <summary>Adds a callback that follows the end of every later one-shot play.</summary>
    public static void AddPersistentCompleteCallBack(Animator? animator, Action callback) =>
        GetTargetAnimatorInternal(animator)?.AddPersistentCompleteCallBack(callback);

    public static void RemovePersistentCompleteCallBack(Animator? animator, Action callback) =>
        GetTargetAnimatorInternal(animator)?.RemovePersistentCompleteCallBack(callback);

    public static void ClearAnimator(BrennickAnimator wrapper)
    {
        Instance._dictAnimator.Remove(wrapper.animator.InstanceId);
        wrapper.Destroy();
    }

    /// <summary>The animator's wrapper, made when it has none.</summary>
    public static BrennickAnimator? GetTargetAnimatorInternal(Animator? animator)
    {
        if (!animator.IsAlive())
        {
            Log.Error("GetTargetAnimatorInternal - animator : null");
            return null;
        }

        var wrappers = Instance._dictAnimator;
        if (!wrappers.TryGetValue(animator.InstanceId, out var wrapper))
            wrappers[animator.InstanceId] = wrapper = new BrennickAnimator(animator);
        return wrapper;
    }
}
