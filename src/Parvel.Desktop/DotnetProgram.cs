using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Parvel.Desktop;

/// <summary>Starts another program on the runtime that this one runs on.</summary>
public static class DotnetProgram
{
    // The runtime lives in <root>/shared/<name>/<version>, whether or not <root> is on the path.
    private static string Launcher =>
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));

    /// <summary>All three standard streams are pipes to the caller.</summary>
    public static Process Start(string assemblyPath, IEnumerable<string> arguments) =>
        Process.Start(
            new ProcessStartInfo(Launcher, [assemblyPath, .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
