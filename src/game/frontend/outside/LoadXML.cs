using System.Xml;

namespace Yardbird.Game.Frontend;

/// <summary>
/// Fetches the adverts configuration, if the settings give an address for it, and copies it into the save.
/// </summary>
public sealed class LoadXML : Component
{
    /// <summary>A document type could pull in local files, or swell a few lines into gigabytes.</summary>
    private static readonly XmlReaderSettings Wary = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    private static readonly Entry[] Ids =
    [
        new("AdmobBanner", "AdmobBannerID", "AdmobBannerID = "),
        new("AdmobInterstitials", "AdmobInterstitials", "Admob InterStetials = "),
        .. new[] { "Heyzap", "Corvane", "Analytics" }.Select(name => new Entry(name, name, $"{name} = ")),
    ];

    private static readonly Entry[] Switches =
    [
        .. new[] { "Banner", "OnPlay", "Pause", "Home", "Replay", "Exit" }.Select(name => new Entry(
            name,
            name,
            $"{name} ="
        )),
    ];

    protected override void OnStarted()
    {
        if (App.Settings.GetAddress(SettingNames.AdsData) is { } address)
            Run(Load(address));
    }

    private IEnumerable<Wait> Load(WebAddress address)
    {
        var download = App.Network.Fetch(address);
        yield return Wait.Until(() => download.IsCompleted);
        if ((download.Result.Error ?? Process(download.Result.Text)) is { } error)
            App.Log.Info($"ERROR: {Excerpt.Of(error)}");
    }

    /// <summary>Returns what is wrong with the document, if anything is. What came before the fault is kept.</summary>
    private string? Process(string text)
    {
        App.Log.Info($"Loaded following XML {Excerpt.Of(text)}");
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Wary);
            var document = new XmlDocument();
            document.Load(reader);
            ProcessIDS(document.SelectNodes("AdsData/AdID_Android")!);
            ProcessAdsSettings(document.SelectNodes("AdsData/AdSettings")!);
            return null;
        }
        catch (XmlException error)
        {
            return error.Message;
        }
    }

    private void ProcessIDS(XmlNodeList elements) => Copy(elements, Ids);

    private void ProcessAdsSettings(XmlNodeList elements) => Copy(elements, Switches);

    private void Copy(XmlNodeList elements, Entry[] entries)
    {
        foreach (XmlNode element in elements)
        foreach (var entry in entries)
        {
            var child = element[entry.Element] ?? throw new XmlException($"{element.Name} has no {entry.Element}.");
            var text = TextOf(child);
            App.Log.Info(entry.LogPrefix + Excerpt.Of(text));
            App.Store.SetString(entry.Key, text);
        }
    }

    /// <summary>
    /// Unlike <see cref="XmlNode.InnerText"/>, this doesn't recurse, so no depth of nesting can end the game.
    /// </summary>
    private static string TextOf(XmlElement element) =>
        string.Concat(element.SelectNodes(".//text()")!.Cast<XmlNode>().Select(node => node.Value));

    private sealed record Entry(string Element, string Key, string LogPrefix);
}
