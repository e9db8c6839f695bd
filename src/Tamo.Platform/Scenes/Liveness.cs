using System.Diagnostics.CodeAnalysis;

namespace Tamo.Platform;

/// <summary>A destroyed entity counts as none, which <c>?.</c> and <c>is null</c> can't know.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
