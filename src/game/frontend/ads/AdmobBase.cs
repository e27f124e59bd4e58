namespace Yardbird.Game.Frontend;

/// <summary>The gates and the habits that every advert format shares.</summary>
public abstract class AdmobBase : Component
{
    private const string FrailSystem = "Android OS 8.1.0";
    private const int LeastMegabytes = 1024;

    private static readonly IReadOnlyDictionary<string, string> NotPersonalised = new Dictionary<string, string>
    {
        ["npa"] = "1",
    };

    public override int Order => RunOrder.Service;

    protected bool AreAdvertsAllowed => IsValidSDK() && !AdmobAdsManager.Reviewbool;

    /// <summary>False on the one kind of device that adverts are known to bring down.</summary>
    public bool IsValidSDK() =>
        !App.Device.OperatingSystem.StartsWith(FrailSystem, StringComparison.Ordinal)
        || App.Device.MemoryMegabytes >= LeastMegabytes;

    protected static AdvertRequest RequestFor(string unit) =>
        new(unit, AdmobAdsManager.Instance is { FamilyGame: true } ? NotPersonalised : null);

    /// <summary>Callbacks that log what an advert earned and that it was clicked, to add the others to.</summary>
    protected AdvertCallbacks Accounts(string advert) =>
        new()
        {
            Paid = (value, currency) => Note($"{advert} paid {value} {currency}."),
            Clicked = () => Note($"{advert} was clicked."),
        };

    protected void Note(string line) => App.Log.Info(line);
}
