/// <summary>Marks an object whose states are played through <see cref="BrennickAnimationManager"/>.</summary>
public sealed class BrennickAnimation : Component;
