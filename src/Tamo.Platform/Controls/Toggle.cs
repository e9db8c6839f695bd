namespace Tamo.Platform;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>A change is announced, whoever makes it.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnLook?.IsActive = isOn;
        OffLook?.IsActive = !isOn;
    }

    public override void RemoveAllListeners() => Changed = null;

    protected override void OnClick() => IsOn = !IsOn;

    protected internal override void OnEnabled() => SetSilently(_isOn);
}
