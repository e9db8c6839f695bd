namespace Tamo.Manager;

/// <summary>Holds the place of input among the managers. The board reads the player's touches itself.</summary>
public sealed class InputManager : GlobalManagerBase<InputManagerSetting>;
