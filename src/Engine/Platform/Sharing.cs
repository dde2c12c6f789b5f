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

/// <summary>
/// Makes links that carry their parameters in the query, for a game opened with a link on its command line.
/// A link names no host: it is only passed from player to player.
/// </summary>
public sealed class LocalInviteLinks : IInviteLinks
{
    public const string Scheme = "parvel";

    public Task<string?> Create(IReadOnlyDictionary<string, string> parameters) =>
        Task.FromResult<string?>(
            $"{Scheme}://invite?"
                + string.Join(
                    "&",
                    parameters.Select(p => $"{Uri.EscapeDataString(p.Key)}={Uri.EscapeDataString(p.Value)}")
                )
        );

    /// <summary>The parameters of such a link, or none when it is not one.</summary>
    public static Dictionary<string, string>? Read(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme != Scheme)
            return null;

        var parameters = new Dictionary<string, string>();
        foreach (var pair in address.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = pair.IndexOf('=') is var cut and >= 0 ? (pair[..cut], pair[(cut + 1)..]) : (pair, "");
            parameters.TryAdd(Uri.UnescapeDataString(key), Uri.UnescapeDataString(value));
        }
        return parameters;
    }
}
