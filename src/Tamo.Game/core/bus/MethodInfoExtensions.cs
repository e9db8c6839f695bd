using System.Reflection;

namespace Tamo.BroadCast;

/// <summary>Questions about a handler's methods.</summary>
public static class MethodInfoExtensions
{
    /// <summary>Whether the method was first declared in a class other than its own.</summary>
    public static bool IsOverride(this MethodInfo? method)
    {
        ArgumentNullException.ThrowIfNull(method, nameof(IsOverride));
        return method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
