using Tamo.BareWindow;

// Opens a window at the game's size, clears it for a while and closes, then prints when its first picture was shown
// and its peak memory, as lines of "name value".
using var window = new BareWindow();
window.Run();
Console.WriteLine(window.Report());
