/*
 * Forwards each message with its level to the log delegate of the current world's host, so a
 * thread without a world gets an InvalidOperationException.
 */
namespace Tamo.Platform;

/// <summary>The console of the current world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Host.Log(LogLevel.Error, message);

    public static void Fault(string message) => World.Current.Host.Log(LogLevel.Fault, message);

    /// <summary>
    /// ToString brings the stack trace and inner exceptions along.
    /// </summary>
    public static void Exception(Exception exception) => Fault(exception.ToString());
}
