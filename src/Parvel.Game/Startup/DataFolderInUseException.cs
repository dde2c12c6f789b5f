namespace Parvel;

/// <summary>Another process already holds this lock on the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"'{folder}' is in use by another launch", cause)
{
    public string Folder { get; } = folder;
}
