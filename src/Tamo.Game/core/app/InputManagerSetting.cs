namespace Tamo.Manager;

/// <summary>Where <see cref="InputManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class InputManagerSetting : ManagerSettingBase;
