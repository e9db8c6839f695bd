/*
 * Chooses by the arguments between serving, printing help and playing the game; a StartupException
 * is shown to the player and returns 1.
 */
using Tamo.Desktop;

if (args is [ServerProcess.Flag, var assetsDir, var dataDir])
    return ServerProcess.Serve(assetsDir, dataDir);

if (args.Any(arg => arg is "--help" or "-h"))
{
    Console.WriteLine(Settings.Help);
    return 0;
}

try
{
    Launcher.Play(Settings.Load(args, Environment.GetEnvironmentVariables()));
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    RefusalBox.Show(error.Message);
    return 1;
}
