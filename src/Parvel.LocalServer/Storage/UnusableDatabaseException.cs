namespace Parvel.LocalServer;

/// <summary>The database file is not one that this server can use, and it has been left as it was.</summary>
public sealed class UnusableDatabaseException(string path, string fault, Exception? cause = null)
    : Exception($"The server left '{path}' as it is, since {fault}: choose another folder with --data.", cause)
{
    public string Path { get; } = path;
}
