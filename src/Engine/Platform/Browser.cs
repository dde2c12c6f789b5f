using System.ComponentModel;
using System.Diagnostics;

namespace Engine;

/// <summary>Shows web pages outside the game.</summary>
[Shared]
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Opens nothing, and remembers what it was asked for.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public Uri? LastOpened { get; private set; }

    public void Open(Uri address) => LastOpened = address;
}

/// <summary>The user's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"There is no browser to open {address}.");
        }
    }
}
