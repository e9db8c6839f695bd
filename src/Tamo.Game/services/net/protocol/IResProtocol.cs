namespace Tamo;

/// <summary>An answer's body. What the server leaves out reads as an empty record or list, never as null.</summary>
public interface IResProtocol;
