/*
 * Gives UserManager a settings type of its own, adding no members.
 */
namespace Tamo.Manager;

public sealed class UserManagerSetting : ManagerSettingBase;
