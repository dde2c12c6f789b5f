namespace Components;

/// <summary>The dialog's emblem: a question mark over a choice, and a plain notice over a word with one button.</summary>
public sealed class DialogEmblemMonoComponent : GetComponentBase<Image>
{
    public required Sprite Question { get; init; }
    public required Sprite Statement { get; init; }
}
