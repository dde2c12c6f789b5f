using System.Security.Cryptography;

namespace Engine;

/// <summary>Keeps secret keys out of other users' reach.</summary>
[Shared]
public interface IKeyStore
{
    /// <summary>The random 256-bit key of that name, made on first use.</summary>
    byte[] GetOrCreateKey(string name);
}

/// <summary>
/// Keys as files that only their owner may read. A key that the disk refuses, a full one for instance, still serves
/// this run, and is written with the player's other files as soon as the disk takes it.
/// </summary>
public sealed class FileKeyStore(string folder, SavedFiles files) : IKeyStore
{
    private const int KeyLength = 32;

    private readonly Dictionary<string, byte[]> unwritten = [];

    public byte[] GetOrCreateKey(string name)
    {
        var path = Path.Combine(folder, $"{Uri.EscapeDataString(name)}.key");
        if (unwritten.TryGetValue(name, out var waiting))
            return waiting;
        if (File.Exists(path))
        {
            if (File.ReadAllBytes(path) is { Length: KeyLength } stored)
                return stored;
            PrivateFile.SetAside(path, "it is not a key");
        }

        var key = RandomNumberGenerator.GetBytes(KeyLength);
        if (!files.Write(path, key, isDurable: true))
            unwritten[name] = key;
        return key;
    }
}
