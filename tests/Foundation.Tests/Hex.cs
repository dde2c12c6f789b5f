namespace Foundation.Tests;

/// <summary>Bytes as tests spell them: hexadecimal pairs with spaces between.</summary>
internal static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static string Of(byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');
}
