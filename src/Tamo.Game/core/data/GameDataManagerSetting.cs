namespace Tamo.Manager;

/// <summary>Where <see cref="GameDataManager"/> hangs in the boot scene. It has no values.</summary>
public sealed class GameDataManagerSetting : ManagerSettingBase;
