/*
 * Follows a player's identity across launches: the name asked for once, damaged files, a wiped
 * account, a lossy link and two devices side by side. The journeys quit and launch the client over
 * the same folders, so what is seen after a launch comes from what client and server have kept.
 */
using System.Text;
using TestSupport;

namespace Parvel.Journeys;

public sealed class SignInJourneys : Journey
{
    private static QVDAuthComponent Auth => World.GetSingleComponent<QVDAuthComponent>();

    private string SavePath => Path.Combine(ClientFolder, SaveManager.SaveDataFileName);

    [Journey]
    public void ANewPlayerIsAskedForANameOnlyOnce()
    {
        Launch();
        Until(() => IsOpen(UIIdentifierMap.ConnectingUIIdentifier));
        Picture("loading");
        GiveName("Robin");
        SeeMenu();
        See("Robin");
        // The id and the secrets are read before Quit, while there is still a world to read them
        // from.
        var player = Auth.LoginId;
        string[] secrets =
        [
            Auth.AuthToken!,
            World.Connections.Hosts[RoleNames.User].GetConnectionHostComponent().Token,
        ];
        Quit();

        // Launch is used rather than ReachMenu, which would quietly answer a second request for
        // the name and hide the failure.
        Launch();
        SeeMenu();
        See("Robin");
        Assert.Equal((player, secrets[0]), (Auth.LoginId, Auth.AuthToken));

        // A lock file is empty, and cannot be read while the server holds it.
        var files = new[] { ClientFolder, ServerFolder }
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file) != ".lock");
        // Latin-1 turns every byte into one character, so binary files can be searched for the
        // secrets as well as text.
        foreach (var text in files.Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))).Concat(LogLines))
            Assert.DoesNotContain(secrets, text.Contains);
    }

    /// <summary>
    /// The save, the settings and the preferences, which hold the device id, all damaged at once: the device id is
    /// kept a second time, so the player is still himself, and each damaged file is kept aside.
    /// </summary>
    [Journey]
    public void DamagedFilesDoNotKeepThePlayerOut()
    {
        var settingsPath = Path.Combine(ClientFolder, "GameSettings.json");
        var preferencesPath = Path.Combine(ClientFolder, "preferences.json");
        ExpectError("LoadSettingModel failed");
        ReachMenu("Robin");

        // The first round keeps only the first half of each file, the second reverses its bytes.
        foreach (
            var damage in new Func<byte[], byte[]>[]
            {
                bytes => bytes[..(bytes.Length / 2)],
                bytes => [.. bytes.Reverse()],
            }
        )
        {
            // The client is closed while its files are being damaged, so it meets the damage at
            // its next launch.
            Quit();
            File.WriteAllBytes(SavePath, damage(File.ReadAllBytes(SavePath)));
            File.WriteAllBytes(settingsPath, damage("""{"QualityIndex":1,"MusicVolume":0.5}"""u8.ToArray()));
            File.WriteAllBytes(preferencesPath, damage(File.ReadAllBytes(preferencesPath)));
            Launch();
            SeeMenu();
            See("Robin");
        }

        // Two rounds must leave two copies of each file, so the second has not replaced the first.
        foreach (var file in new[] { SavePath, settingsPath, preferencesPath })
            Assert.Equal(2, Directory.GetFiles(ClientFolder, $"{Path.GetFileName(file)}.damaged-*").Length);
    }

    [Journey]
    public void AWipedAccountStartsOver()
    {
        ReachMenu("Robin");
        Quit();
        KillServer();
        // Only the server's folder goes: the client still holds the login of an account that no
        // longer exists.
        Directory.Delete(ServerFolder, recursive: true);
        StartServerAgain();

        Launch();
        GiveName("Phoenix");
        SeeMenu();
        See("Phoenix");
    }

    [Journey]
    public void APoorLinkIsGoodEnough()
    {
        var link = UseLink(LinkConditions.Poor);
        ReachMenu("Robin");
        See("Robin");
        // Without a lost packet the journey would have shown nothing about a poor link.
        Until(() => link.Dropped > 0);
    }

    [Journey]
    public void TwoDevicesAreTwoPlayers()
    {
        var name = "Alex";
        var other = AnotherPlayer();
        other.Starts(() => ReachMenu(name));
        ReachMenu("Robin");

        other.Does(() => See(name));
        See("Robin");
        // The expression inside Tells is evaluated by the other player's client, so the same words
        // yield two ids.
        Assert.NotEqual(Auth.LoginId, other.Tells(() => Auth.LoginId));
    }
}
