namespace Yardbird.Game.Frontend;

/// <summary>Starts analytics as far as the player allows, and is the game's door to them for the whole run.</summary>
public sealed class FirebaseInitialize : Component
{
    private const string SignUpMethod = "Google";

    public static FirebaseInitialize? Instance => Sole<FirebaseInitialize>.Instance;

    public void SetEvent(string eventName) => App.Analytics.LogEvent(eventName);

    public void SetEventWithParam(string screenName, string eventName, int value) =>
        App.Analytics.LogEvent(screenName, (eventName, value));

    public void AnalyticsLogin()
    {
        App.Log.Info("Logging a login event.");
        SetEvent(Analytics.LoginEvent);
    }

    public void InitializeFirebase()
    {
        var isAllowed = App.Consent.IsGranted;
        App.Analytics.SetUserProperty(Analytics.AdPersonalisationProperty, isAllowed ? "true" : "false");
        App.Analytics.IsCollecting = isAllowed;
        if (!isAllowed)
            return;

        App.Log.Info("Enabling data collection.");
        App.Log.Info("Set user properties.");
        App.Analytics.SetUserProperty(Analytics.SignUpMethodProperty, SignUpMethod);
        AnalyticsLogin();
    }

    protected override void OnStarted()
    {
        // On a first run the player has yet to answer.
        if (this.StayForTheRun())
            App.Consent.Answered += InitializeFirebase;
        InitializeFirebase();
    }

    protected override void OnDestroyed() => App.Consent.Answered -= InitializeFirebase;
}
