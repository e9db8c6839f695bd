namespace Tamo.Manager;

/// <summary>Where <see cref="BroadcastManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class BroadcastManagerSetting : ManagerSettingBase;
