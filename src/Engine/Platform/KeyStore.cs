using System.Security.Cryptography;

namespace Engine;

/// <summary>Keeps secret keys out of other users' reach.</summary>
[Shared]
public interface IKeyStore
{
    /// <summary>The random 256-bit key of that name, made on first use.</summary>
    byte[] GetOrCreateKey(string name);
}

/// <summary>Keys as files that only their owner may read.</summary>
public sealed class FileKeyStore(string folder) : IKeyStore
{
    private const int KeyLength = 32;

    public byte[] GetOrCreateKey(string name)
    {
        var path = Path.Combine(folder, $"{Uri.EscapeDataString(name)}.key");
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyLength } stored)
            return stored;

        PrivateFile.CreateFolder(folder);
        var key = RandomNumberGenerator.GetBytes(KeyLength);
        using var file = PrivateFile.Open(path);
        file.Write(key);
        return key;
    }
}
