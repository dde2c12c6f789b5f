namespace Parvel;

/// <summary>Reads and writes whole files in the player's data folder.</summary>
public static class SaveManager
{
    public const string SaveDataFileName = "save.dat";

    /// <summary>Reads the whole file; a missing one is logged as a warning.</summary>
    public static bool TryLoadFromFile(string fileName, out byte[] bytes)
    {
        var path = PathOf(fileName);
        if (File.Exists(path))
        {
            bytes = File.ReadAllBytes(path);
            return true;
        }

        Log.Warning("Save file not found");
        bytes = [];
        return false;
    }

    /// <summary>
    /// Replaces the file in one step, so that a kill or a power cut leaves either the old or the new one. A disk that
    /// refuses it, a full one for instance, leaves the old file and does not stop the game, which a write that threw
    /// did; the new bytes are written as soon as the disk takes them, rather than lost.
    /// </summary>
    public static void SaveToFile(string fileName, ReadOnlySpan<byte> bytes) =>
        Platform.Services.Files.Write(PathOf(fileName), bytes, isDurable: true);

    /// <summary>
    /// Moves a file that could not be read aside, under a name that says so. Replaced in place, it was destroyed with
    /// whatever it still held. The caller says what is reported of the failure, so the move itself reports nothing.
    /// </summary>
    public static void SetAside(string fileName, string problem) =>
        PrivateFile.SetAside(PathOf(fileName), problem, isLogged: false);

    public static void RemoveFile(string fileName)
    {
        var path = PathOf(fileName);
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void ClearSavedData()
    {
        RemoveFile(SaveDataFileName);
        Log.Info("удалили сейв");
    }

    private static string PathOf(string fileName) => Path.Combine(Platform.DataDirectory, fileName);
}
