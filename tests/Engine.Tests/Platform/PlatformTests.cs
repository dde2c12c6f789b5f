/*
 * Checks what the platform services keep on disk between runs, and which addresses they hand to
 * the browser. A run is a stepped host that is pointed at a data folder and then disposed, so what
 * the next run reads must have come from the files. Between runs the tests damage or delete those
 * files, then compare ids, keys and leftovers.
 */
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
        // The file starts out readable by the group and by others, so the mode check further down
        // also proves that a save narrows a file that already exists.
        File.WriteAllText(preferences, "{}");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(preferences, readableByAll);

        // The run that sets the volume is evaluated first. The second sets nothing, so the two are
        // equal only if 0.5, the id and the key were all read back from disk.
        Assert.Equal(Run(() => Platform.Preferences.Set("Volume", 0.5f)), Run(() => { }));
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        // Preferences, device id and one key make three. The key's name tries to climb out with
        // "../", and the count shows that its file still landed inside the folder.
        Assert.Equal(3, files.Length);
        Assert.Contains(preferences, files);
        Assert.Contains(Path.Combine(folder, PlatformServices.DeviceIdFileName), files);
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
    public void ADamagedPreferencesFileGivesTheDefaultsAndIsKeptAsideWithAWarning()
    {
        var path = Path.Combine(Platform.DataDirectory, "damaged.json");
        File.WriteAllText(path, "{\"Volume\":");

        // The JSON breaks off after the colon, so nothing can be read from it and the caller's
        // default of 7 comes back.
        Assert.Equal(7, new Preferences(path).GetInt("Volume", 7));
        var warning = Assert.Single(TakeLogged(LogSeverity.Warning));
        var kept = Assert.Single(Directory.GetFiles(Platform.DataDirectory, "damaged.json.damaged-*"));
        Assert.Contains(Path.GetFileName(kept), warning.Message);
        Assert.Equal("{\"Volume\":", File.ReadAllText(kept));
        Assert.False(File.Exists(path));
    }

    [Theory]
    [InlineData("preferences.json", "{\"DeviceId\":\"")]
    [InlineData("preferences.json", "{\"DeviceId\":\"\"}")]
    [InlineData("preferences.json", "{\"DeviceId\":null}")]
    [InlineData("preferences.json", "{\"DeviceId\":\"not an id\"}")]
    [InlineData("preferences.json", null)]
    [InlineData(PlatformServices.DeviceIdFileName, "not an id")]
    [InlineData(PlatformServices.DeviceIdFileName, "0123456789abcdef0123456789abcdef")]
    [InlineData(PlatformServices.DeviceIdFileName, null)]
    public void EitherFileThatHoldsTheDeviceIdBringsItBackWhenTheOtherIsLostOrDamaged(string file, string? damage)
    {
        // Preferences that read but hold no id keep their other values in place; any other damage is set aside, and so
        // is a copy that holds another id, the key to another account.
        var isKeptAside = damage is not null && !damage.EndsWith('}');
        var folder = Path.Combine(Platform.DataDirectory, "player");
        var first = DeviceIdOfARun();
        var path = Path.Combine(folder, file);
        if (damage is null)
            File.Delete(path);
        else
            File.WriteAllText(path, damage);

        // A run that signs in by its token never asks for the id: the copy is mended all the same.
        RunWithoutAskingForTheId();
        // The id file holds the bare id, while the preferences hold it under a key, so each is
        // read back in its own way.
        var copy =
            file == PlatformServices.DeviceIdFileName
                ? File.ReadAllText(path)
                : new Preferences(path).GetString("DeviceId");
        Assert.Equal(first, copy);
        Assert.Equal(first, DeviceIdOfARun());
        // For example, "not an id" has no closing brace and must leave one kept file, while
        // {"DeviceId":null} still parses and must not.
        Assert.Equal(isKeptAside, Directory.GetFiles(folder, $"{file}.damaged-*").Length == 1);

        string DeviceIdOfARun()
        {
            using var host = EngineHost.Stepped();
            Platform.Services.UseDataDirectory(folder);
            return Platform.DeviceId;
        }

        void RunWithoutAskingForTheId()
        {
            using var host = EngineHost.Stepped();
            Platform.Services.UseDataDirectory(folder);
        }
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool opens)
    {
        Platform.OpenUrl(url);

        // A refused address leaves LastOpened null, which is how the file address, the bare path
        // and the empty string show that they were stopped before the browser.
        Assert.Equal(opens, ((RecordingBrowser)Platform.Services.Browser).LastOpened is not null);
    }
}
