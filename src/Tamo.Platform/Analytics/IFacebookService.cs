namespace Tamo.Platform;

/// <summary>App events. Callbacks come on a later frame, on the main thread.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    string? AccessToken { get; }

    /// <param name="done">Called when initialisation has ended, well or not.</param>
    /// <param name="gameShownChanged">Called with false while the service's own screens cover the game.</param>
    void Initialize(Action done, Action<bool> gameShownChanged);

    void ActivateApp();

    void LogAppEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
}
