namespace Yardbird.Game.Frontend;

/// <summary>Tells a screen whether the connection is good: a ping is answered, and quickly.</summary>
public sealed class InternetConnectivity : Component
{
    /// <summary>The time reported for a ping that has had no answer.</summary>
    public const int NoAnswer = -1;

    private const float PollSeconds = 0.05f;

    /// <summary>
    /// Each look at the ping counts as only one frame, so a probe waits three times this many seconds.
    /// </summary>
    public float timeOut = 1;

    /// <summary>An answer must take fewer milliseconds than this.</summary>
    public int ping = 130;

    private float tempTime;
    private bool busy;

    public delegate void Callback(bool ok, int milliseconds);

    public static InternetConnectivity? Instance => Sole<InternetConnectivity>.Instance;

    /// <summary>
    /// Probes the host in the settings; without one the answer is no. Dropped while an earlier probe runs.
    /// </summary>
    public void CheckInternetConnection(Callback callback)
    {
        if (busy)
            return;
        if (App.Settings.GetText(SettingNames.PingHost) is not { } host)
        {
            callback(false, NoAnswer);
            return;
        }
        busy = true;
        CheckPing(host, callback);
    }

    public void CheckPing(string address, Callback callback) => Run(StartPing(address, callback));

    protected override void OnCreated()
    {
        ping = App.Settings.GetInt(SettingNames.PingThreshold) ?? ping;
        Sole<InternetConnectivity>.Instance ??= this;
    }

    private IEnumerable<Wait> StartPing(string address, Callback callback)
    {
        var reply = App.Network.Ping(address);
        while (!reply.IsCompleted && tempTime < timeOut)
        {
            tempTime += DeltaTime;
            yield return Wait.Seconds(PollSeconds);
        }
        PingFinished(reply.IsCompleted ? reply.Result : null, callback);
    }

    private void PingFinished(int? milliseconds, Callback callback)
    {
        busy = false;
        App.Log.Info($"Ping is : {milliseconds ?? NoAnswer}");
        var ok = timeOut > tempTime && milliseconds < ping;
        tempTime = 0;
        callback(ok, milliseconds ?? NoAnswer);
    }
}
