namespace Tamo.Widget;

/// <summary>One step of the back stack: a screen that replaced another.</summary>
public sealed class UIFlowCommand(WidgetBase? prev, WidgetBase current, float activeTime) : ICommand
{
    private bool _isUndone;

    public string Name => "UIFlow";

    /// <summary>The widget that is on screen after this step, or after its undoing.</summary>
    public string CurrentWndName => (_isUndone ? prev ?? current : current).WidgetName;

    public bool Execute()
    {
        prev?.Hide(0);
        _isUndone = false;
        return true;
    }

    public void Redo()
    {
        Execute();
        current.Show(activeTime, flowCommand: true);
    }

    public void Undo()
    {
        prev?.Show(activeTime, flowCommand: true);
        current.Hide(0);
        _isUndone = true;
    }

    public ICommand Clone() => new UIFlowCommand(prev, current, activeTime);
}
