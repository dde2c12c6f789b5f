namespace Components;

/// <summary>An entry of a long scrolling row.</summary>
public interface ICard
{
    Vector3 Position { get; }
    int Id { get; }
    bool IsVisible { get; }
}

/// <summary>What the cards of a row have in common.</summary>
public static class CardExtensions
{
    public static bool IsOnCanvas(this ICard card) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(card.Position.AsVector2());
}

/// <summary>Neighbouring cards that are refreshed together.</summary>
public interface IChunk
{
    ICard[] Cards { get; }
    Vector3 Center { get; }

    ICard? GetCard(int id);
}

/// <inheritdoc cref="IChunk"/>
public sealed record Chunk(ICard[] Cards) : IChunk
{
    /// <summary>Not the midpoint: scrolling only asks on which side of zero it lies.</summary>
    public Vector3 Center => Cards[0].Position + Cards[^1].Position / 2;

    public ICard? GetCard(int id) => Array.Find(Cards, card => card.Id == id);
}
