namespace Tamo.UIModule;

/// <summary>Base of the cells of a recycling list. A cell shows whichever entry belongs where it stands.</summary>
public abstract class ScrollItem : Component, IDisposable
{
    private IScrollReceiver? _receiver;

    /// <summary>The cell's place in its pool.</summary>
    public long ItemIDX { get; set; }

    /// <summary>Whether the cell shows an entry. One that doesn't is invisible, but its object stays active.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsToggleOn { get; private set; }


    /// <summary>What the cell is placed through.</summary>
    public Rect? Owner { get; private set; }

    /// <summary>The cell's size when it got its first entry.</summary>
    protected Vector2? InitSizeDelta { get; private set; }

    public virtual float GetPreferredSize() => 0;

    /// <summary>An override calls this, and then draws the entry.</summary>
    public virtual void SetInfo<T>(T data, IScrollReceiver? receiver)
    {
        _receiver = receiver;
        InitSizeDelta ??= GetOwner().SizeDelta;
    }

    public virtual void ReplaceText() { }

    public virtual void SetAlive(bool isActive)
    {
        if (IsAlive == isActive)
            return;

        IsAlive = isActive;
        var group = Object.Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();
        group.Alpha = isActive ? 1 : 0;
        group.BlocksPointer = group.Interactable = isActive;
    }

    public Rect GetOwner() => Owner ??= Object.Get<Rect>() ?? Object.Add<Rect>();

    public void SetPosition(Vector2 pos) => GetOwner().AnchoredPosition = pos;

    public void UpdateOwner()
    {
        Owner = Object.Get<Rect>();
        SetPosition(Vector2.Zero);
        Object.LocalScale = Vector3.One;
    }

    public void OnButtonClick() => _receiver?.OnSelectEvent(this);

    public void OnSelectToggle(bool isOn)
    {
        if (_receiver is null)
            return;
        IsToggleOn = isOn;
        _receiver.OnSelectEvent(this);
    }

    public void SetToggle(bool on) => Object.FindToggle()?.IsOn = on;

    public virtual void Dispose() { }

    protected abstract void OnAwake();

    protected abstract void OnStart();

    protected override void OnCreated()
    {
        Object.Get<UIModuleButton>()?.Set(OnButtonClick);
        Object.Get<UIModuleToggle>()?.Set(OnSelectToggle);
        OnAwake();
    }

    protected override void OnStarted() => OnStart();

    protected override void OnDestroyed()
    {
        _receiver = null;
        Dispose();
    }
}
