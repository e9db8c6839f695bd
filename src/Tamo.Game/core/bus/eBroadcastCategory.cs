namespace Tamo.BroadCast;

/// <summary>The upper 16 bits of a message's code.</summary>
public enum eBroadcastCategory
{
    System = 0x0100,
    Page = 0x0200,
    Game = 0x0300,
    Widget = 0x0400,
}
