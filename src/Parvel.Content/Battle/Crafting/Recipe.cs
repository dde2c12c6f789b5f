namespace Parvel.Content;

/// <summary>Something that a building makes.</summary>
/// <param name="Convert">The container of its card; for a vehicle, the parent of one for each side.</param>
/// <param name="Product">The counter that stands for it, by which bots ask for it.</param>
/// <param name="Container">What is spawned.</param>
/// <param name="Word">Gives the terms craft_{word} and craft_{word}_description.</param>
public sealed record Recipe(string Convert, int Product, string Container, string Word, string Icon, Price Price)
{
    /// <summary>The side's cooldown that it starts, if any.</summary>
    public (int Counter, float Seconds)? Cooldown { get; init; }

    public string Term => $"craft_{Word}";
}
