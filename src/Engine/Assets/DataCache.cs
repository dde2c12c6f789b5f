using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Keeps data that takes long to make, such as tables baked from the content, in files between runs. A file is taken
/// only when it was written for the same version and its checksum holds; otherwise the data is made again and the file
/// written anew, so a damaged or outdated file costs one bake and nothing else.
/// </summary>
public sealed class DataCache(string folder, string version)
{
    private const int HashSize = SHA256.HashSizeInBytes;

    private static ReadOnlySpan<byte> Magic => "PVDC"u8;
    private static int HeaderSize => Magic.Length + 2 * HashSize;

    private readonly byte[] versionHash = SHA256.HashData(Encoding.UTF8.GetBytes(version));

    /// <param name="key">A plain file name, which names the data's file in the folder.</param>
    /// <param name="make">Makes the data when no usable file has it.</param>
    public byte[] GetOrMake(string key, Func<byte[]> make)
    {
        var path = PathOf(key);
        if (TryRead(path) is { } kept)
            return kept;

        var made = make();
        TryWrite(path, made);
        return made;
    }

    private string PathOf(string key)
    {
        if (key.Length == 0 || key[0] == '.' || !key.All(IsPlain))
            throw new ArgumentException($"'{key}' is not a plain file name.", nameof(key));
        return Path.Combine(folder, key);

        static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_';
    }

    private byte[]? TryRead(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var name = Path.GetFileName(path);
        if (file.Length < HeaderSize || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            Log.Warning($"'{name}' is damaged: it is made again.");
            return null;
        }

        var header = file.AsSpan(Magic.Length);
        var payload = file.AsSpan(HeaderSize);
        if (!header[..HashSize].SequenceEqual(versionHash))
        {
            Log.Info($"'{name}' was made by another version: it is made again.");
            return null;
        }

        if (header.Slice(HashSize, HashSize).SequenceEqual(SHA256.HashData(payload)))
            return payload.ToArray();

        Log.Warning($"'{name}' is damaged: it is made again.");
        return null;
    }

    private void TryWrite(string path, byte[] payload)
    {
        try
        {
            PrivateFile.CreateFolder(folder);
            PrivateFile.Replace(path, [.. Magic, .. versionHash, .. SHA256.HashData(payload), .. payload]);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{Path.GetFileName(path)}' could not be kept for the next run: {problem.Message}");
        }
    }
}
