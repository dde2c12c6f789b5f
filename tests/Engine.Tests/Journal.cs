namespace Engine.Tests;

/// <summary>Collects what happened, in order.</summary>
[Shared]
public sealed class Journal
{
    private readonly List<string> entries = [];

    public void Note(string entry) => entries.Add(entry);

    /// <summary>Everything noted since the last call, joined by spaces.</summary>
    public string Take()
    {
        var text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }
}
