using System.Text;

namespace Engine;

/// <summary>Raw bytes or UTF-8 text in the catalogue.</summary>
public sealed class DataAsset(byte[] bytes) : Asset
{
    public DataAsset(string text)
        : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
