namespace Parvel;

/// <summary>Where the client and a local server keep their files unless told otherwise, so that both find the same.</summary>
public static class DataFolder
{
    private const string Name = "Parvel";

    /// <summary>The folder under the user's local application data; it need not exist yet.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Name
        );
}
