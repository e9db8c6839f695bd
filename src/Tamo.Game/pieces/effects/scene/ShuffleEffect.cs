/// <summary>The banner before a board without a move is shuffled.</summary>
public sealed class ShuffleEffect : ToastEffect
{
    private const string Toast = "TOAST_SHUFFLE";

    public override void Play() => Show(Toast, animatedChild: Toast, state: Toast);
}
