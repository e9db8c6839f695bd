/// <summary>A picture that dips back and then shoots to its destination. Without one, it lands where it starts.</summary>
public abstract class ThrowEffect : GameSceneEffectBase
{
    protected const float FlightSeconds = 1;

    private const float Depth = -70;
    private const float SettleSeconds = 0.2f;

    protected readonly Vector3 _v3Start;

    private readonly Vector3 _v3Dest;

    protected ThrowEffect(Vector3 start, SceneObject? destination)
    {
        _v3Start = start with { Z = Depth };
        _v3Dest = destination.OrNull()?.Position ?? _v3Start;
    }

    protected abstract void OnThrowComplete();

    protected void Place(float scale)
    {
        _goContainer.Position = _v3Start;
        _goContainer.LocalScale = new Vector3(scale);
    }

    /// <summary>The two axes follow different curves, which makes the arc.</summary>
    protected void Fly(float delay)
    {
        _goContainer.MoveY(_v3Dest.Y, FlightSeconds).WithEase(Ease.InExpo).WithDelay(delay);
        _goContainer.MoveX(_v3Dest.X, FlightSeconds).WithEase(Ease.InBack).WithDelay(delay).OnComplete(() =>
        {
            isDone = true;
            OnThrowComplete();
        });
    }

    /// <summary>The flight of a plain icon, which leaves at once and straightens on its way.</summary>
    protected void FlyAsIcon(float endScale)
    {
        _goContainer.RotateTo(0, SettleSeconds);
        _goContainer.ScaleTo(endScale, FlightSeconds - SettleSeconds).WithEase(Ease.InExpo).WithDelay(SettleSeconds);
        Fly(delay: 0);
    }
}
