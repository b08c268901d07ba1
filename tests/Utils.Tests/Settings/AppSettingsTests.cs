/*
 * Reads AppSettings.Current once with the settings that ship and once with a resource swapped in
 * through HeadlessHost, so the host has to exist before the first read.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class AppSettingsTests
{
    [Fact]
    public void TheShippedSettingsAreReadableAndHoldNoCredential()
    {
        using var host = new HeadlessHost();
        var settings = AppSettings.Current;
        Assert.Empty(settings.ContentServerCredential);
        Assert.Matches("^[0-3]{10}$", string.Concat(settings.ConsoleGesture));
        Assert.Matches("^[0-9]{4}$", settings.ConsolePin);
        Assert.All(
            [settings.WebsiteAddress, settings.FacebookAddress, settings.InstagramAddress, settings.VideoWatchAddress],
            address => Assert.StartsWith("https://", address));
    }

    [Fact]
    public void UnreadableSettingsAreLoggedOnceAndReadAsEmpty()
    {
        using var host =
            new HeadlessHost(new() { Resources = { ["AppSettings"] = () => new TextResource("", """{"Pin": "1"}""") } });
        // Current is read twice here while the next line demands exactly one logged error, so a
        // failed load must not report again.
        Assert.Equal(("", ""), (AppSettings.Current.ConsolePin, AppSettings.Current.WebsiteAddress));
        Assert.Single(host.TakeErrors());
    }
}
