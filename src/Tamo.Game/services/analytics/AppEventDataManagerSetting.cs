/*
 * Gives AppEventDataManager the settings type its base requires, without values.
 */
namespace Tamo.Manager;

public sealed class AppEventDataManagerSetting : ManagerSettingBase;
