namespace Yardbird.Tests.Platform.Services;

public sealed class ServiceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yardbird");
    private readonly List<string> log = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Settings_are_optional_and_change_only_what_they_name()
    {
        Assert.True(RemoteSettings.Load(folder.FullName, log.Add).GetBool(SettingNames.Review));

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
    [InlineData("""{ "review": "no" }""")]
    [InlineData("""{ "review": false, "pingThreshold": 1e99 }""")]
    [InlineData("""{ "review": false, "pingHost": "\ud800" }""")]
    [InlineData("""{ "review": false, "storePage": "file:///etc/passwd" }""")]
    [InlineData("""{ "review": false, "privacyPage": "/bin/sh" }""")]
    public void Broken_settings_give_the_defaults_and_one_line(string json)
    {
        Assert.Same(RemoteSettings.Defaults, Load(json));
        Assert.Contains(RemoteSettings.FileName, Assert.Single(log));
    }

    [Fact]
    public void The_analytics_log_keeps_the_newest_lines_within_its_bounds()
    {
        var file = new AnalyticsFile(folder.FullName, log.Add);
        for (var i = 1; i <= 600; i++)
            file.Append($"{i, 1000}");

        Assert.InRange(folder.GetFiles().Sum(each => each.Length), 1, 2 * AnalyticsFile.LargestFileBytes);
        Assert.EndsWith(" 600\n", File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName)));
    }

    [Fact]
    public void An_analytics_log_that_cannot_be_written_complains_once()
    {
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
