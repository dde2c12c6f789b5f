using Engine.Raylib;
using Parvel.Desktop;

namespace Parvel.Journeys;

/// <summary>The real client, with frames run by the journey. A window is drawn only when somebody may be looking.</summary>
internal sealed class Client : IDisposable
{
    private readonly GameWindow? window;
    private readonly bool realInput;

    public Client(string dataDirectory, bool hasWindow, bool realInput)
    {
        this.realInput = realInput;
        Host = ClientHost.Create(dataDirectory);
        window = hasWindow ? GameWindow.Open(Host, XdotoolHands.WindowTitle) : null;
        Hands = realInput ? new XdotoolHands() : new EngineHands();

        // The tour draws so few frames that it can afford the quality of a machine with a graphics card.
        if (!realInput)
            Screen.Settings.IsSoftwareRendered = false;
    }

    public EngineHost Host { get; }
    public IHands Hands { get; }

    public void Start(string configUrl, bool touch) => ClientHost.Start(Host, configUrl, touch);

    public void RunFrame()
    {
        if (realInput)
            window?.PollInput();
        else
            window?.PollWindow();

        Host.RunFrame();
        if (realInput || window is { IsSoftwareRendered: false })
            window?.Draw();
    }

    public void SavePicture(string path) => window?.SaveScreenshot(path);

    public void Dispose()
    {
        Host.Dispose();
        window?.Dispose();
    }
}
