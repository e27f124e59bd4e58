/*
 * Turns each event into one JSON object, with the user properties set so far, and hands it to the
 * log. Properties are kept even while collecting is off.
 */
using System.Text.Json.Nodes;

namespace Yardbird.Platform.Services;

/// <summary>Notes what the player does, a line of JSON at a time, and only with their consent.</summary>
public sealed class Analytics(IAnalyticsLog log, Consent consent, ICalendar calendar)
{
    public const string LoginEvent = "login";
    public const string AdPersonalisationProperty = "allow_personalised_ads";
    public const string SignUpMethodProperty = "sign_up_method";

    private readonly SortedDictionary<string, string> userProperties = [];

    public bool IsCollecting { get; set; }

    /// <summary>Goes with every later event.</summary>
    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name, (string Name, int Value)? parameter = null)
    {
        // Both are asked at each event, so a change of consent counts from the next one.
        if (!IsCollecting || !consent.IsGranted)
            return;

        // The "u" format writes a Z without converting, so the time must be UTC already.
        var line = new JsonObject { ["time"] = calendar.UtcNow.ToString("u"), ["event"] = name };
        if (parameter is var (key, value))
            line["with"] = new JsonObject { [key] = value };
        // Written last, so a property named "event" would replace that field.
        foreach (var (property, text) in userProperties)
            line[property] = text;
        log.Append(line.ToJsonString());
    }
}
