/*
 * Shows a window on a world with one Sample object; the exit code is 0, or 1 when startup fails.
 */
using Tamo.Desktop;
using Tamo.SampleScene;

var host = new Host { Log = (level, message) => Console.WriteLine($"{level}: {message}") };
try
{
    DesktopWindow.Show("Tamo sample", host.AssetsDir, () =>
    {
        var world = new World(host) { TargetFrameRate = 30 };
        new SceneObject("Sample").Add<Sample>();
        return world;
    });
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
