namespace Parvel;

/// <summary>Reads and writes whole files in the player's data folder.</summary>
public static class SaveManager
{
    public const string SaveDataFileName = "save.dat";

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

    /// <summary>Replaces the file in one step, so that a kill or a power cut leaves either the old or the new one.</summary>
    public static void SaveToFile(string fileName, ReadOnlySpan<byte> bytes)
    {
        PrivateFile.CreateFolder(Platform.DataDirectory);
        PrivateFile.Replace(PathOf(fileName), bytes, isDurable: true);
    }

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
