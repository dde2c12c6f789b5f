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
        Assert.DoesNotContain(Token, Encoding.Latin1.GetString(File.ReadAllBytes(SavePath)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFile.Mode, File.GetUnixFileMode(SavePath));
        Assert.Equal((Token, "guest"), Load(version: 3));
        Assert.Equal((null, null), Load(version: 4));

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
            foreach (var damaged in new[] { whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]] })
            {
                File.WriteAllBytes(SavePath, damaged);
                Load(version: 3);
            }
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void ASaveThatFailsHalfWayLeavesTheOldFile()
    {
        Save();
        Directory.CreateDirectory($"{SavePath}.tmp");
        Assert.ThrowsAny<Exception>(() => SaveManager.SaveToFile(SaveManager.SaveDataFileName, [1]));
        Assert.Equal(Token, Load(version: 3).Token);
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

    private (string? Token, string? Social) Load(int version)
    {
        var auth = new QVDAuthComponent();
        Spawn(auth, new SaveVersionComponent { Version = version }, new SavePlayerSystem()).QovaDestroy();
        return (auth.AuthToken, auth.Social);
    }
}
