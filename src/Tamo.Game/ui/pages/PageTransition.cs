namespace Tamo.Page;

/// <summary>A page change as it is handed to the page manager.</summary>
public sealed record PageTransition(LoadingInfo Info);
