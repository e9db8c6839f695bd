/*
 * Adds no members to ManagerSettingBase, only a distinct sealed type.
 */
namespace Tamo.Manager;

public sealed class IAPManagerSetting : ManagerSettingBase;
