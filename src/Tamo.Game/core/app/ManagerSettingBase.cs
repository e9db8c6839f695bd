namespace Tamo.Manager;

/// <summary>Base of the components that carry a manager's values in the boot scene, and host its objects and routines.</summary>
public abstract class ManagerSettingBase : Component;
