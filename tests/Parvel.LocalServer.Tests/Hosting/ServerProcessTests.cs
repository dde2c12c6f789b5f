using System.Diagnostics;

namespace Parvel.LocalServer.Tests;

public sealed class ServerProcessTests : ServerFixture
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void It_prints_its_address_and_ends_with_its_parent()
    {
        using var process = Launch();

        var address = process.StandardOutput.ReadLine()!;
        Assert.Contains("versions", Get(new Uri(address)));
        process.StandardInput.Close();

        Assert.True(process.WaitForExit(Patience));
        Assert.Equal((0, ""), (process.ExitCode, process.StandardError.ReadToEnd()));
        // The log in the data folder, which a player sends along with a complaint, says where the server was.
        Assert.Contains(address, File.ReadAllText(Path.Combine(DataFolder.FullName, ServerCommand.LogFileName)));
    }

    [Fact]
    public void A_port_in_use_gets_one_sentence()
    {
        using var process = Launch("--port", $"{Server.Get<RoomListener>().Port}");

        Assert.True(process.WaitForExit(Patience));
        Assert.Equal(1, process.ExitCode);
        Assert.Matches(@"\ACannot listen[^\n]*--port\.\n\z", process.StandardError.ReadToEnd());
    }

    private Process Launch(params string[] options) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(GameServer).Assembly.Location, "--data", DataFolder.FullName, "--exit-with-parent", .. options]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
