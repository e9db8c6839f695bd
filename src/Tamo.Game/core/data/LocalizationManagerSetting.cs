namespace Tamo.Manager;

/// <summary>Where <see cref="LocalizationManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class LocalizationManagerSetting : ManagerSettingBase;
