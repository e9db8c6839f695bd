namespace Tamo.Lib.Pattern;

/// <summary>Hears that the history of a <see cref="CommandManager"/> has changed.</summary>
public delegate void UpdateHistoryEventHandler();
