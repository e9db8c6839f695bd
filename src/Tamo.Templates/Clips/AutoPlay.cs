namespace Tamo.Templates.Clips;

/// <summary>Restarts a state each time its object is switched on, as when it is taken from the pool.</summary>
internal sealed class AutoPlay(Animator animator, string state) : Component
{
    protected override void OnEnabled()
    {
        animator.Enabled = true;
        animator.Play(state);
    }
}
