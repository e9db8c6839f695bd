/*
 * The settings type that FirebaseManager is built on, with no members of its own.
 */
namespace Tamo.Manager;

public sealed class FirebaseManagerSetting : ManagerSettingBase;
