namespace Tamo.Game.VFX;

/// <summary>Plays and stops the particles and animators that decorate a screen.</summary>
public sealed class OverlayPlayer : Component
{
    private const string StoppedState = "Empty";

    /// <summary>An emitter may have an animator on its object, which plays along.</summary>
    public List<ParticleEmitter> Particles { get; init; } = [];

    public List<Animator> Animators { get; init; } = [];

    public void Play(string aniStateName)
    {
        if (!Object.IsActiveInHierarchy)
            return;

        foreach (var emitter in Particles)
        {
            emitter.Object.Get<Animator>()?.Play(aniStateName);
            emitter.Play();
        }
    }

    public void Play(int index) => Particles.ElementAtOrDefault(index)?.Play();

    public void Stop()
    {
        foreach (var emitter in Particles)
        {
            if (emitter.Object.Get<Animator>() is { IsActiveAndEnabled: true } animator)
                animator.Play(StoppedState);
            emitter.Stop();
        }
    }

    public void PlayAnimator(string aniStateName)
    {
        foreach (var animator in Animators.Where(animator => animator.IsActiveAndEnabled))
            animator.Play(aniStateName);
    }
}
