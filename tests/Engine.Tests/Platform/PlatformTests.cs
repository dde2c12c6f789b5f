namespace Engine.Tests;

public sealed class PlatformTests : HostFixture
{
    [Fact]
    public void PreferencesKeysAndTheDeviceIdOutlastARun()
    {
        var folder = Platform.DataDirectory;

        Assert.Equal(Run(() => Platform.Preferences.Set("Volume", 0.5f)), Run(() => { }));
        if (!OperatingSystem.IsWindows())
        {
            var keyFile = Assert.Single(Directory.GetFiles(Path.Combine(folder, "keys")));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
        }

        (float, string, string) Run(Action play)
        {
            using var host = EngineHost.Stepped();
            Platform.Services.UseDataDirectory(folder);
            play();
            var key = Platform.Services.KeyStore.GetOrCreateKey("../save");
            return (Platform.Preferences.GetFloat("Volume"), Platform.DeviceId, Convert.ToHexString(key));
        }
    }

    [Fact]
    public void ADamagedPreferencesFileGivesTheDefaultsAndAWarning()
    {
        var path = Path.Combine(Platform.DataDirectory, "damaged.json");
        File.WriteAllText(path, "{\"Volume\":");

        Assert.Equal(7, new Preferences(path).GetInt("Volume", 7));
        Assert.Single(TakeLogged(LogSeverity.Warning));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool opens)
    {
        Platform.OpenUrl(url);

        Assert.Equal(opens, ((RecordingBrowser)Platform.Services.Browser).LastOpened is not null);
    }
}
