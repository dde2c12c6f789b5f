using System.IO.Pipes;
using Microsoft.Win32.SafeHandles;

namespace Parvel.LocalServer.Tests;

public sealed class DiskSyncTests
{
    /// <summary>A descriptor number far past any that the process holds.</summary>
    private const int NotOpen = int.MaxValue;

    /// <summary>
    /// The system's own answer is what counts: a file is synced, and what the system will not sync is refused, where
    /// the runtime's sync of it reports a success.
    /// </summary>
    [Theory]
    [InlineData("a file", false)]
    [InlineData("/dev/null", true)]
    [InlineData("a pipe", true)]
    [InlineData("a descriptor that is not open", true)]
    public void A_sync_is_refused_where_the_system_refuses_it(string target, bool isRefused)
    {
        var file = Path.GetTempFileName();
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        try
        {
            using var handle = target switch
            {
                "a file" => File.OpenHandle(file, FileMode.Open, FileAccess.Write),
                "/dev/null" => File.OpenHandle(target, FileMode.Open, FileAccess.Write),
                "a pipe" => new SafeFileHandle(pipe.SafePipeHandle.DangerousGetHandle(), ownsHandle: false),
                _ => new SafeFileHandle(NotOpen, ownsHandle: false),
            };
            if (isRefused)
                Assert.Throws<IOException>(() => DiskSync.Flush(handle));
            else
                DiskSync.Flush(handle);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
