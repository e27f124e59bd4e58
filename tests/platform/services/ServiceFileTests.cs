/*
 * Checks the two files kept in a service folder: the settings that are read from it and the
 * analytics log that is written to it. Each test gets a temporary folder and a list that collects
 * complaints, because xUnit builds a new instance of the class for each case. Both RemoteSettings
 * and AnalyticsFile report through that list, so its length shows how often they complained.
 */
namespace Yardbird.Tests.Platform.Services;

public sealed class ServiceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yardbird");
    private readonly List<string> log = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Settings_are_optional_and_change_only_what_they_name()
    {
        // No settings file has been written yet, so this answer comes from the defaults.
        Assert.True(RemoteSettings.Load(folder.FullName, log.Add).GetBool(SettingNames.Review));

        // The trailing comma and the empty address must both pass without a complaint, as the
        // empty log at the end shows.
        var settings = Load("""{ "storePage": "https://example.com/a b", "privacyPage": "", "pingThreshold": 80, }""");

        Assert.True(settings.GetBool(SettingNames.Review));
        Assert.Equal("https://example.com/a%20b", settings.GetAddress(SettingNames.StorePage)?.ToString());
        Assert.Null(settings.GetAddress(SettingNames.PrivacyPage));
        Assert.Equal(80, settings.GetInt(SettingNames.PingThreshold));
        Assert.False(Load("""{ "review": false }""").GetBool(SettingNames.Review));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[false]")]
    [InlineData("""{ "review": false""")]
    public void A_file_that_is_no_settings_gives_the_defaults_and_one_line(string json)
    {
        // The very same Defaults object is expected, not merely equal values.
        Assert.Same(RemoteSettings.Defaults, Load(json));
        Assert.Contains(RemoteSettings.FileName, Assert.Single(log));
    }

    [Theory]
    [InlineData("""{ "reveiw": true }""", "\"reveiw\" is not a setting")]
    [InlineData("""{ "a\nb": 1 }""", "\"a\\nb\" is not a setting")]
    [InlineData("""{ "review": "no" }""", "\"review\" must be true or false")]
    [InlineData("""{ "review": [true] }""", "\"review\" must be true or false")]
    [InlineData("""{ "pingThreshold": 1e99 }""", "\"pingThreshold\" must be a whole number")]
    [InlineData("""{ "pingHost": "\ud800" }""", "\"pingHost\" must be a host's name or address")]
    [InlineData("""{ "storePage": "file:///etc/passwd" }""", "\"storePage\" must be an http or https address")]
    [InlineData("""{ "privacyPage": "/bin/sh" }""", "\"privacyPage\" must be an http or https address")]
    public void A_setting_passed_over_is_named_once_with_the_file_and_the_rest_still_apply(string odd, string said)
    {
        // Two good settings go in ahead of the odd one. Where the odd one is a second "review",
        // the earlier false has to stand.
        var settings = Load(odd.Replace("{", """{ "review": false, "pingThreshold": 80, """));

        Assert.Equal((false, 80), (settings.GetBool(SettingNames.Review), settings.GetInt(SettingNames.PingThreshold)));
        var line = Assert.Single(log);
        Assert.StartsWith(Path.Combine(folder.FullName, RemoteSettings.FileName), line);
        Assert.Contains(said, line);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void The_analytics_log_keeps_the_newest_lines_within_its_bounds()
    {
        // Each line is padded to 1000 characters, so 600 of them with their line ends come to
        // about 600,000 bytes.
        var file = new AnalyticsFile(folder.FullName, log.Add);
        for (var i = 1; i <= 600; i++)
            file.Append($"{i, 1000}");

        Assert.InRange(folder.GetFiles().Sum(each => each.Length), 1, 2 * AnalyticsFile.LargestFileBytes);
        Assert.EndsWith(" 600\n", File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName)));
    }

    [Fact]
    public void An_analytics_log_that_cannot_be_written_complains_once()
    {
        // This folder is never made, so both appends fail, yet only the first may add to the log.
        var file = new AnalyticsFile(Path.Combine(folder.FullName, "missing"), log.Add);
        file.Append("one");
        file.Append("two");

        Assert.Single(log);
    }

    private RemoteSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(folder.FullName, RemoteSettings.FileName), json);
        return RemoteSettings.Load(folder.FullName, log.Add);
    }
}
