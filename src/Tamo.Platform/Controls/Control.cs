namespace Tamo.Platform;

/// <summary>
/// Something to click: its own <see cref="Rect"/> and every image at or below it. It sinks while it is pressed and is
/// dimmed while it is not interactable; both change only how it is drawn.
/// </summary>
public abstract class Control : Component
{
    private const float SinkSeconds = 0.06f;
    private const float RiseSeconds = 0.12f;

    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    private float _depression;

    public bool Interactable { get; set; } = true;

    /// <summary>How small it gets while pressed. With 1, for a backdrop that takes clicks, it shows no press at all.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.66f);
    public bool IsPressed { get; internal set; }

    /// <summary>Enabled and interactable, and so is every group above it.</summary>
    public bool AcceptsClicks => IsActiveAndEnabled && Interactable && HitTest.GroupsAreInteractable(Object);

    /// <summary>Does what a click does, if it accepts clicks.</summary>
    public void Click()
    {
        if (AcceptsClicks)
            OnClick();
    }

    public abstract void RemoveAllListeners();

    protected abstract void OnClick();

    protected internal override void OnDisabled() => (IsPressed, _depression) = (false, 0);

    protected internal override void OnCopied() => (IsPressed, _depression) = (false, 0);

    protected internal override void OnAnimate(float dt)
    {
        if (IsPressed || _depression > 0)
            _depression = Math.Clamp(_depression + Time.UnscaledDelta / (IsPressed ? SinkSeconds : -RiseSeconds), 0, 1);
    }

    protected internal override void Scope(ref DrawState state)
    {
        if (!Interactable)
            state.Tint *= DisabledTint;
        if (_depression == 0 || PressedScale == 1)
            return;

        var centre = Object.Get<Rect>()?.Area.Centre ?? default;
        state.Transform = Matrix3x2.CreateScale(float.Lerp(1, PressedScale, _depression), centre) * state.Transform;
        state.Tint *= Color.Lerp(Color.White, PressedTint, _depression);
    }
}
