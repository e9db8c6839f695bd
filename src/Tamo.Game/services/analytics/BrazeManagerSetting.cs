/*
 * Adds nothing to ManagerSettingBase; it only gives these settings their own type.
 */
namespace Tamo.Manager;

public sealed class BrazeManagerSetting : ManagerSettingBase;
