/*
 * Reads from the current world's host at each access and keeps nothing itself, except that
 * OperatingSystem comes from the .NET runtime.
 */
using System.Runtime.InteropServices;

namespace Tamo.Platform;

/// <summary>Facts about the device that the game runs on.</summary>
public static class Device
{
    public static DeviceKind Kind => World.Current.Host.Device;
    public static bool IsPhone => Kind == DeviceKind.Phone;
    public static string Id => World.Current.Host.DeviceId;
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static Reachability Reachability => World.Current.Host.Http.Reachability;
}
