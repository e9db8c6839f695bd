namespace Tamo.Lib.Pattern;

/// <summary>Base of the plain objects of which each game has one, made on first use and never replaced.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => World.Current.Single<T>();
}
