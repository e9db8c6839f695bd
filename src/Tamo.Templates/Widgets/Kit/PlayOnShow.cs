namespace Tamo.Templates;

/// <summary>Restarts one clip every time its object becomes active, which an animator alone does only the first time.</summary>
internal sealed class PlayOnShow(Clip clip) : Component
{
    private const string State = "Show";

    private Animator? _animator;

    protected override void OnEnabled()
    {
        _animator ??= Object.Add(new Animator(new Dictionary<string, Clip> { [State] = clip }));
        _animator.Play(State);
    }
}
