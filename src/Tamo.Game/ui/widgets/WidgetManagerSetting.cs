namespace Tamo.Manager;

/// <summary>Where <see cref="WidgetManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class WidgetManagerSetting : ManagerSettingBase;
