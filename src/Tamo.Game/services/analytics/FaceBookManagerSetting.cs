/*
 * The settings type that FaceBookManager is built on, with no members of its own.
 */
namespace Tamo.Manager;

public sealed class FaceBookManagerSetting : ManagerSettingBase;
