/*
 * Brings the Facebook service up when the app starts, and passes analytics events on once it is
 * ready. OnAppStart activates a service that is already initialized; otherwise it starts the
 * initialization, and OnCallbackInit does the activating. A return from the background activates
 * again and then sends an app-open event through LogAppEvent, the path by which events reach both
 * Facebook and Firebase.
 */
namespace Tamo.Manager;

/// <summary>Where every analytics event is delivered: to Facebook app events, and from there on to Firebase.</summary>
public sealed class FaceBookManager : GlobalManagerBase<FaceBookManagerSetting>
{
    public string? FBAccessToken { get; private set; }

    private static IFacebookService Facebook => World.Current.Service<IFacebookService>();

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        InitializeFacebook();
    }

    public override void OnAppPause(bool paused)
    {
        if (!paused && Facebook.IsInitialized)
            OnActivateApp();
        SendAppEvent(paused);
    }

    /// <summary>Away from a phone, or before the service is ready, the event is dropped.</summary>
    public void LogAppEvent(FBAppEvent appEvent)
    {
        if (!Device.IsPhone || !Facebook.IsInitialized)
            return;

        // Built only for the log line, with text values quoted: an LV of 5 and a PLATFORM of AOS
        // read LV:5,PLATFORM:"AOS".
        var pairs = appEvent.Params.Select(pair => $"{pair.Key}:{(pair.Value is string text ? $"\"{text}\"" : pair.Value)}");
        Log($"{appEvent.LogName} : {{{string.Join(',', pairs)}}}");
        Facebook.LogAppEvent(appEvent.LogName, appEvent.Params);
        Global.FirebaseManager.LogAppEvent(appEvent.LogName, appEvent.Params);
    }

    public void SendAppEvent(bool paused)
    {
        if (paused || !Facebook.IsInitialized)
            return;

        // Disposal empties the event's parameters, so the event has to be logged within this
        // scope.
        using var appOpen = new FBAppEvent_AppOpen();
        appOpen.SetAppOpen(isBackground: true);
        LogAppEvent(appOpen);
    }

    public void OnActivateApp() => Facebook.ActivateApp();

    public void Clear() => FBAccessToken = null;

    /// <summary>
    /// A null or empty error means success. On failure the token held before stays in place.
    /// </summary>
    public void OnCallBackCheckValidate(string? error)
    {
        if (string.IsNullOrEmpty(error))
            FBAccessToken = Facebook.AccessToken;
        else
            Log($"OnCallBackCheckValidate : {error}");
    }

    private void InitializeFacebook()
    {
        if (Facebook.IsInitialized)
            OnActivateApp();
        else
            Facebook.Initialize(OnCallbackInit, OnCallbackHideGame);
    }

    private void OnCallbackInit()
    {
        if (Facebook.IsInitialized)
            OnActivateApp();
        else
            LogWarning("Failed to Initialize the Facebook SDK");
    }

    private static void OnCallbackHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
