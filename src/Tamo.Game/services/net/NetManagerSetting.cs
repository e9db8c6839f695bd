/*
 * Adds no members of its own to ManagerSettingBase; it is just a distinct, sealed type.
 */
namespace Tamo.Manager;

public sealed class NetManagerSetting : ManagerSettingBase;
