namespace Parvel.LocalServer;

/// <summary>The database file is not one that this server can use, and it has been left as it was.</summary>
/// <param name="advice">What to do, if not to choose another folder.</param>
public sealed class UnusableDatabaseException(string path, string fault, Exception? cause = null, string? advice = null)
    : Exception(
        $"The server left '{path}' as it is, since {fault}: {advice ?? "choose another folder with --data"}.",
        cause
    )
{
    public string Path { get; } = path;
}
