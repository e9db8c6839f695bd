namespace Tamo.BroadCast;

/// <summary>The kind of a handler, or a mask of the kinds that a broadcast reaches.</summary>
[Flags]
public enum eBroadcastHandlerType
{
    Default = 1,
    System = 2,
    Page = 4,
    Game = 8,
    Widget = 16,
    Util_GameFlow = Page | Widget,
    Util_All = Default | System | Page | Game | Widget,
}
