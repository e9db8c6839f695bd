namespace Tamo.Manager;

/// <summary>Base of the components that carry a manager's values in the boot scene, and host its objects and routines.</summary>
public abstract class ManagerSettingBase : Component
{
    /// <summary>Whether the lines of <see cref="DebugLog"/> and its sisters reach the console.</summary>
    public bool UseDebugLog { get; set; }

    public void DebugLog(object msg) => Print(Log.Info, "<color=#ffffffff>{0}</color>", msg);

    public void DebugLogWarning(object msg) => Print(Log.Warning, "<color=#ffff00ff>{0}</color>", msg);

    public void DebugLogError(object msg) => Print(Log.Error, "<color=#ff0000ff>{0}</color>", msg);

    private void Print(Action<string> console, string format, object msg)
    {
        if (UseDebugLog)
            console(StringUtil.Format(format, msg));
    }
}
