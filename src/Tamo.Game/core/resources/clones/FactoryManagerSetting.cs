namespace Tamo.Manager;

/// <summary>Where <see cref="FactoryManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class FactoryManagerSetting : ManagerSettingBase;
