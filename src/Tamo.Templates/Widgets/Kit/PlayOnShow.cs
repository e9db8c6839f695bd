namespace Tamo.Templates;

/// <summary>Restarts one clip every time its object becomes active, which an animator alone does only the first time.</summary>
sealed class PlayOnShow(Clip clip) : Component
{
    const string State = "Show";

    Animator? _animator;

    protected override void OnEnabled()
    {
        _animator ??= Object.Add(new Animator(new Dictionary<string, Clip> { [State] = clip }));
        _animator.Play(State);
    }
}
