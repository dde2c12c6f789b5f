using System.Security.Cryptography;
using System.Text;

namespace Parvel;

/// <summary>Encrypts secrets for the save file (AES-GCM), under a key that stays in the platform's key store.</summary>
public static class SecretProtector
{
    private const string KeyName = "save";
    private const string Prefix = "protected:";
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int HeaderLength = NonceLength + TagLength;

    public static string? Protect(string? secret)
    {
        if (string.IsNullOrEmpty(secret))
            return secret;

        var plain = Encoding.UTF8.GetBytes(secret);
        Span<byte> box = new byte[HeaderLength + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceLength]);
        using var cipher = OpenCipher();
        cipher.Encrypt(box[..NonceLength], plain, box[HeaderLength..], box[NonceLength..HeaderLength]);
        return Prefix + Convert.ToBase64String(box);
    }

    /// <summary>A text that was never protected comes back as it is; one that no longer opens, as null.</summary>
    public static string? Unprotect(string? stored)
    {
        if (stored is null || !stored.StartsWith(Prefix, StringComparison.Ordinal))
            return stored;

        Span<byte> box = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored[Prefix.Length..], box, out var length) || length < HeaderLength)
            return null;

        var plain = new byte[length - HeaderLength];
        using var cipher = OpenCipher();
        try
        {
            cipher.Decrypt(box[..NonceLength], box[HeaderLength..length], box[NonceLength..HeaderLength], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static AesGcm OpenCipher() => new(Platform.Services.KeyStore.GetOrCreateKey(KeyName), TagLength);
}
