namespace Tamo.StandIns;

/// <summary>A panel that covers the game and keeps the pointer and the back key from it. The back key closes the panel.</summary>
public abstract class Modal : Component
{
    private const float OpenSeconds = 0.25f;
    private const float OpenFromScale = 0.8f;

    private bool _isClosed;

    protected abstract void Build(SceneObject panel);

    /// <summary>Called once, however the panel was closed.</summary>
    protected abstract void OnClosed();

    protected internal void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;

        // The object lasts to the end of the frame, but nothing may be reported after the close.
        StopAllRoutines();
        Object.Destroy();
        OnClosed();
    }

    protected override void OnCreated()
    {
        var shade = Object.AddChild("Shade");
        shade.Add(Rect.Stretched());
        shade.Add(new Image { Sprite = Assets.Sprite("Sprite/Ui/white"), Color = Looks.Shade });

        var panel = Object.AddChild("Panel");
        Build(panel);

        // The second half of a double click must not answer a panel that the player has not seen yet.
        var group = panel.Add(new CanvasGroup { Interactable = false });
        panel.LocalScale = new Vector3(OpenFromScale);
        panel.ScaleTo(1, OpenSeconds).WithEase(Ease.OutBack).OnComplete(() => group.Interactable = true);
    }

    protected override void OnEnabled() => World.Current.Input.BeginCapture();

    protected override void OnDisabled() => World.Current.Input.EndCapture();

    protected override void OnFrame(float dt)
    {
        if (World.Current.Input.BackReleased)
            Close();
    }
}
