using System.Runtime.Versioning;

namespace Engine.Tests;

public sealed class PlatformTests : HostFixture
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void PreferencesKeysAndTheDeviceIdOutlastARunInFilesAndFoldersOfTheirOwnersAlone()
    {
        var folder = Platform.DataDirectory;
        var preferences = Path.Combine(folder, "preferences.json");
        var readableByAll =
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.WriteAllText(preferences, "{}");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(preferences, readableByAll);

        Assert.Equal(Run(() => Platform.Preferences.Set("Volume", 0.5f)), Run(() => { }));
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Assert.Equal(2, files.Length);
        Assert.Contains(preferences, files);
        if (!OperatingSystem.IsWindows())
        {
            Assert.All(files, file => Assert.Equal(PrivateFile.Mode, File.GetUnixFileMode(file)));
            var folders = Directory.GetDirectories(folder, "*", SearchOption.AllDirectories);
            Assert.All(folders, made => Assert.Equal(PrivateFile.FolderMode, File.GetUnixFileMode(made)));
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
