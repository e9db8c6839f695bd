namespace Tamo.Headless;

/// <summary>Which server a <see cref="HeadlessGame"/> talks to.</summary>
public enum ServerKind
{
    /// <summary>The game's own server, with its database and its request keys.</summary>
    Ours,

    /// <summary>A <see cref="PlainServer"/>: the protocol alone. Over HTTP, <see cref="PlainHost"/> serves it.</summary>
    Plain,
}
