/*
 * Checks the settings that LocalSettings.Load builds from the content folder, an optional server
 * address and the environment, and which addresses it refuses.
 */
using Velmora.LocalSdks;

namespace Velmora.Tests.Online;

public sealed class LocalSettingsTests
{
    private static readonly string Content = RunOptions.FindContentFolder();

    [Fact]
    public void ALocalServerIsReachedUnderTwoDifferentDomains()
    {
        var settings = LocalSettings.Load(Content, "http://127.0.0.1:5000/");

        Assert.Equal("http://127.0.0.1:5000", settings["Server:ProductionDomain"]);
        // Both names reach the same machine, yet they differ as text, which keeps the two domains
        // distinct. The trailing slash is dropped as well.
        Assert.Equal("http://localhost:5000", settings["Server:DevelopmentDomain"]);
        Assert.Equal("http://127.0.0.1:5000", settings["Collector:ProductionHost"]);
    }

    [Fact]
    public void TheEnvironmentSuppliesSettings()
    {
        // A name of this test's own: the environment is shared with the tests that run beside it.
        Environment.SetEnvironmentVariable("VELMORA_Probe__Value", "from outside");

        // The VELMORA_ prefix is removed and the double underscore becomes the colon between
        // section and key.
        Assert.Equal("from outside", LocalSettings.Load(Content)["Probe:Value"]);
    }

    [Theory]
    [InlineData("http://example.test", "must use https")]
    [InlineData("example.test", "must be a full http or https URL")]
    public void AnUnusableHostStopsTheStart(string server, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => LocalSettings.Load(Content, server)).Message);
}
