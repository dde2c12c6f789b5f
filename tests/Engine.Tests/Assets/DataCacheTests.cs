/*
 * Checks the cache that keeps baked data on disk between program starts. Bake numbers its results,
 * so the text that comes back tells whether data was read from disk or made again. The tests
 * change the build version, damage the kept file or block the folder, then ask for the same key
 * again.
 */
namespace Engine.Tests;

public sealed class DataCacheTests : HostFixture
{
    private readonly string folder;
    private int bakes;

    /// <summary>
    /// Set here because the path needs the base class's host, which does not exist yet when this
    /// class's field initialisers run.
    /// </summary>
    public DataCacheTests() => folder = Path.Combine(Platform.DataDirectory, "kept");

    [Fact]
    public void ABakeIsKeptForItsBuildAndMadeAgainForAnother()
    {
        // The starts run in the order listed and share one folder. The last two name no version,
        // so nothing is kept for them and each bakes anew.
        string[] starts =
        [
            Start("build 1"),
            Start("build 1"),
            Start("build 2"),
            Start("build 2"),
            Start(""),
            Start(""),
        ];

        Assert.Equal(["bake 1", "bake 1", "bake 2", "bake 2", "bake 3", "bake 4"], starts);

        string Start(string version)
        {
            var catalogue = new AssetCatalogue();
            catalogue.Add("Table.bytes", () => new DataAsset(Bake()));
            if (version.Length > 0)
                catalogue.UseVersion(() => version);

            using var host = EngineHost.Stepped(catalogue);
            // Points the new host at the shared folder, so that it finds what earlier starts left
            // there.
            Platform.Services.UseDataDirectory(folder);
            return Encoding(host.RunUntil(Assets.LoadData("Table.bytes")));
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    [InlineData("another program's")]
    public void ADamagedFileIsMadeAgainAndReplaced(string damage)
    {
        var cache = new DataCache(folder, "build 1");
        cache.GetOrMake("Table.bytes", Bake);
        var path = Path.Combine(folder, "Table.bytes");
        var file = File.ReadAllBytes(path);
        // Flipping one bit of the last byte leaves the length as it was, so only a check of the
        // content can notice it.
        File.WriteAllBytes(
            path,
            damage switch
            {
                "cut short" => file[..^1],
                "one byte changed" => [.. file[..^1], (byte)(file[^1] ^ 1)],
                "empty" => [],
                _ => "PVDC but not one of ours"u8.ToArray(),
            }
        );

        Assert.Equal("bake 2", Encoding(cache.GetOrMake("Table.bytes", Bake)));
        // The second call shows that the damaged file was replaced: otherwise this would be "bake
        // 3".
        Assert.Equal("bake 2", Encoding(cache.GetOrMake("Table.bytes", Bake)));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillGivesTheDataAndAWarning()
    {
        // With a file of that name in the way, the folder can be neither created nor written into.
        File.WriteAllText(folder, "a file where the folder should be");
        var cache = new DataCache(folder, "build 1");

        Assert.Equal(
            ["bake 1", "bake 2"],
            [Encoding(cache.GetOrMake("Table.bytes", Bake)), Encoding(cache.GetOrMake("Table.bytes", Bake))]
        );
        Assert.Equal(2, TakeLogged(LogSeverity.Warning).Count);
        Assert.Throws<ArgumentException>(() => cache.GetOrMake("../Table.bytes", Bake));
    }

    [Fact]
    public void ABuildIsNamedByTheModulesOfItsOwnAssemblies()
    {
        var fingerprint = BuildFingerprint.Of(typeof(DataCacheTests).Assembly);

        Assert.Equal(fingerprint, BuildFingerprint.Of(typeof(DataCacheTests).Assembly));
        // The engine is only referenced by the assembly passed in, so the fingerprint has to
        // follow references as well.
        Assert.Contains($"Engine={typeof(DataCache).Assembly.ManifestModule.ModuleVersionId}", fingerprint);
        Assert.DoesNotContain("System.Private.CoreLib", fingerprint);
    }

    private byte[] Bake() => System.Text.Encoding.UTF8.GetBytes($"bake {++bakes}");

    /// <summary>
    /// The name hides the framework's Encoding type inside this class, so the type is written out
    /// in full.
    /// </summary>
    private static string Encoding(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);
}
