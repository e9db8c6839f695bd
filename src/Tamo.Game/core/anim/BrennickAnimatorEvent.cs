/// <summary>Hears of something that happened to a wrapped animator.</summary>
public delegate void BrennickAnimatorEvent(BrennickAnimator animator);
