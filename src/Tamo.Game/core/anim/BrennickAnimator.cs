/// <summary>The callbacks that wait on one animator, and the routine that watches for the end of its state.</summary>
public sealed class BrennickAnimator(Animator target)
{
    private const float _fNextNormalizeTime = 1;

    private readonly List<Action> _listPersistentCallback = [];

    // The last play's own callback, for as long as it is pending.
    private Action? _callbackByParam;
    private RoutineHandle? _currentCallbackCoroutine;
    private bool _bDestroyed;

    // The persistent callbacks have fired for the current play, or must not fire for it.
    private bool _bPresistentCallBackCompleted;

    public Animator animator => target;

    private bool IsVisible => target.IsAlive() && target.Object.IsActiveInHierarchy;
    private bool OwesPersistentCallbacks => !_bPresistentCallBackCompleted && _listPersistentCallback.Count > 0;

    public void PlayMechanim(string name, Action? callback)
    {
        if (BeginPlay() is not { } live)
            return;

        live._callbackByParam = callback ?? live._callbackByParam;
        live.Play(name, isWatched: true);
        live.StartWatcherIfNeeded();
        live.ClearIfIdle();
    }

    public void PlayMecanimLoop(string name)
    {
        if (BeginPlay() is not { } live)
            return;

        live.Play(name, isWatched: false);
        live.StopWatcher();
        live.ClearIfIdle();
    }

    public void StopMecanim()
    {
        target.Enabled = false;
        CancelCallbacks();
    }

    public void AddPersistentCompleteCallBack(Action callback)
    {
        if (!_listPersistentCallback.Contains(callback))
            _listPersistentCallback.Add(callback);
    }

    public void RemovePersistentCompleteCallBack(Action callback)
    {
        _listPersistentCallback.Remove(callback);
        ClearIfIdle();
    }

    public void Destroy()
    {
        _bDestroyed = true;
        StopWatcher();
        _listPersistentCallback.Clear();
    }

    // Ends the previous play early. Its callback may end this wrapper, so the new play goes on with the one given back.
    private BrennickAnimator? BeginPlay()
    {
        if (!IsVisible)
        {
            ClearIfIdle();
            return null;
        }

        FirePendingCallback();
        return _bDestroyed ? BrennickAnimationManager.GetTargetAnimatorInternal(target) : this;
    }

    private void Play(string name, bool isWatched)
    {
        target.Enabled = true;
        _bPresistentCallBackCompleted = !isWatched;
        target.Play(name);
    }

    private Routine Watch()
    {
        do
        {
            do
            {
                yield return Wait.NextFrame;
                if (!IsVisible)
                {
                    CancelCallbacks();
                    yield break;
                }
            }
            while (target.NormalizedTime <= _fNextNormalizeTime);

            FirePendingCallback();
            FirePersistentCallbacks();
        }
        while (StartWatcherIfNeeded());

        StopWatcher();
        ClearIfIdle();
    }

    private void FirePendingCallback()
    {
        var callback = _callbackByParam;
        _callbackByParam = null;
        callback?.Invoke();
    }

    private void FirePersistentCallbacks()
    {
        if (!OwesPersistentCallbacks)
            return;

        _bPresistentCallBackCompleted = true;
        foreach (var callback in _listPersistentCallback.ToArray())
            callback();
    }

    private bool StartWatcherIfNeeded()
    {
        if (_bDestroyed || (_callbackByParam is null && !OwesPersistentCallbacks))
            return false;

        // On the app root, since a routine on the animator's own object would end unnoticed when that goes inactive.
        if (_currentCallbackCoroutine is not { IsDone: false })
            _currentCallbackCoroutine = Global.Instance.StartRoutine(Watch());
        return true;
    }

    private void StopWatcher()
    {
        _currentCallbackCoroutine?.Stop();
        _currentCallbackCoroutine = null;
    }

    private void CancelCallbacks()
    {
        _callbackByParam = null;
        _listPersistentCallback.Clear();
        ClearIfIdle();
    }

    private void ClearIfIdle()
    {
        if (!_bDestroyed && _callbackByParam is null && _listPersistentCallback.Count == 0)
            BrennickAnimationManager.ClearAnimator(this);
    }
}
