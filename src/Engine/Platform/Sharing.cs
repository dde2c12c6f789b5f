namespace Engine;

/// <summary>Text that is copied and pasted. A window replaces the default with the system's.</summary>
[Shared]
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Lets the player pass text on to somebody.</summary>
[Shared]
public interface IShareSheet
{
    void Share(string text);
}

/// <summary>Makes links that bring another player into the game.</summary>
[Shared]
public interface IInviteLinks
{
    /// <summary>Null where there is no such service.</summary>
    Task<string?> Create(IReadOnlyDictionary<string, string> parameters);
}

/// <summary>A clipboard that only this host sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

/// <summary>A desktop has no share sheet, so the text goes to the clipboard.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string text) => Platform.Clipboard = text;
}

/// <summary>Answers at once that no link can be made.</summary>
public sealed class NoInviteLinks : IInviteLinks
{
    public Task<string?> Create(IReadOnlyDictionary<string, string> parameters) => Task.FromResult<string?>(null);
}
