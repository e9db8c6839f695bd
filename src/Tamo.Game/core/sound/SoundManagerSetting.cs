namespace Tamo.Manager;

/// <summary>Where <see cref="SoundManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class SoundManagerSetting : ManagerSettingBase;
