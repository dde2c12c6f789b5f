/*
 * Checks that a player's login survives in the save file, and that a damaged, refused or foreign
 * file never stops the game. Save and Load each spawn a short-lived entity with a
 * SavePlayerSystem, so the file at SavePath is all that links them. Between the two, tests cut,
 * replace or block that file, or remove the keys.
 */
using System.Text;

namespace Parvel.Game.Tests.Session;

public sealed class SaveTests : SessionFixture
{
    private const string Token = "secret-token";

    private static string SavePath => Path.Combine(Platform.DataDirectory, SaveManager.SaveDataFileName);

    [Fact]
    public void TheLoginComesBackOnlyWithTheSameVersionAndKey()
    {
        Save();
        // Latin1 maps every byte to one character, so the token would be found anywhere in the
        // binary file.
        Assert.DoesNotContain(Token, Encoding.Latin1.GetString(File.ReadAllBytes(SavePath)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFile.Mode, File.GetUnixFileMode(SavePath));
        Assert.Equal((Token, "guest"), Load(version: 3));
        Assert.Equal((null, null), Load(version: 4));

        // Only the token depends on the key: without it the token is lost, while the social name
        // still loads. Another version, by contrast, loads neither.
        Directory.Delete(Path.Combine(Platform.DataDirectory, "keys"), recursive: true);
        Assert.Equal((null, "guest"), Load(version: 3));
    }

    [Fact]
    public void ATokenInTheClearIsAccepted() => Assert.Equal(Token, SecretProtector.Unprotect(Token));

    [Fact]
    public void NoCutOrFlippedByteStopsTheStart()
    {
        Save();
        var whole = File.ReadAllBytes(SavePath);
        for (var at = 0; at < whole.Length; at++)
        {
            // Each position gives two files, one ending before that byte, which is empty at 0, and
            // one with all bits of the byte inverted. What loads does not matter, only that
            // nothing throws or logs an error.
            foreach (var damaged in new[] { whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]] })
            {
                File.WriteAllBytes(SavePath, damaged);
                Load(version: 3);
            }
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void ASaveTheDiskRefusesLeavesTheOldFileLetsTheGameGoOnAndIsWrittenOnceItCan()
    {
        Save();
        // A directory at the temporary path keeps a file from being written there, which makes the
        // save fail before the old file is touched.
        var refusal = Directory.CreateDirectory($"{SavePath}.tmp");

        var auth = new QVDAuthComponent();
        var player = Spawn(auth, new SaveVersionComponent { Version = 3 }, new SavePlayerSystem());
        // Set after Spawn, because spawning loads the old save into the component and would bring
        // back the old token.
        auth.AuthToken = "newer-token";
        World.Command(new SaveGlobalCommand());
        World.Command(new SaveGlobalCommand());
        // The entity is gone before the disk accepts writes again, so the retry must work from
        // what was already handed over.
        player.QovaDestroy();

        Assert.Equal(Token, Load(version: 3).Token);
        refusal.Delete();
        Host.RunFor(SavedFiles.RetryInterval.TotalSeconds + 1);
        Assert.Equal("newer-token", Load(version: 3).Token);
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideSilentlyBeforeItIsReplaced()
    {
        var warnings = new List<string>();
        Host.Logger.Written += entry => warnings.AddRange(entry.Severity == LogSeverity.Warning ? [entry.Message] : []);
        File.WriteAllBytes(SavePath, [0xC1, 0x00, 0xFF]);

        Assert.Equal((null, null), Load(version: 3));
        Save();

        var kept = Assert.Single(Directory.GetFiles(Platform.DataDirectory, "save.dat.damaged-*"));
        Assert.Equal([0xC1, 0x00, 0xFF], File.ReadAllBytes(kept));
        Assert.DoesNotContain(warnings, warning => warning.Contains(SaveManager.SaveDataFileName));
        Assert.Equal(Token, Load(version: 3).Token);
    }

    /// <summary>
    /// A record of a persistent kind is loaded, into a new component where the entity has none; any other record is
    /// skipped, though the entity holds that component.
    /// </summary>
    [Fact]
    public void OnlyPersistentRecordsAreLoadedAndAddedWhereTheEntityLacksThem()
    {
        var written = Spawn(
            new SaveVersionComponent { Version = 3 },
            new LocalProgressionComponent { AvailableCollections = [5, 8] },
            new NicknameComponent { Name = "saved" }
        );
        // Written straight from the entity, without SavePlayerSystem, so that the file also holds
        // a nickname record for the load to skip.
        File.WriteAllBytes(SavePath, Wire.Serialize(written.GetEntityResolver(DefaultEntityResolverBuilder.Instance)));
        written.QovaDestroy();

        var nickname = new NicknameComponent { Name = "kept" };
        var player = Spawn(nickname, new SaveVersionComponent { Version = 3 }, new SavePlayerSystem());

        Assert.Equal([5, 8], player.GetLocalProgressionComponent()?.AvailableCollections);
        Assert.Equal("kept", nickname.Name);
    }

    private void Save()
    {
        var player = Spawn(
            new QVDAuthComponent { AuthToken = Token, Social = "guest" },
            new SaveVersionComponent { Version = 3 },
            new SavePlayerSystem()
        );
        World.Command(new SaveGlobalCommand());
        player.QovaDestroy();
    }

    /// <summary>
    /// Loading happens while the entity is spawned, so it can be destroyed at once; auth is still
    /// referenced here and keeps what was filled in. Both values stay null when nothing was loaded.
    /// </summary>
    private (string? Token, string? Social) Load(int version)
    {
        var auth = new QVDAuthComponent();
        Spawn(auth, new SaveVersionComponent { Version = version }, new SavePlayerSystem()).QovaDestroy();
        return (auth.AuthToken, auth.Social);
    }
}
