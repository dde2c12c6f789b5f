namespace Components;

/// <summary>Cuts a row of cards into chunks, so that a scroll refreshes only those near the ones in sight.</summary>
public class CardsScrollComponent : BaseComponent
{
    private const int ChunksInSlice = 3;

    public int ChunkLength = 5;
    public int CurrentIndex;

    public IChunk[] Chunks { get; private set; } = [];

    public void InitializeChunks(IEnumerable<ICard> cards) =>
        Chunks = [.. cards.Chunk(ChunkLength).Select(run => new Chunk(run))];

    /// <summary>The chunk with its two neighbours, or with the next two inward at either end.</summary>
    public ArraySegment<IChunk> GetVisibleChunkSlice(int chunkIndex)
    {
        var length = Math.Min(ChunksInSlice, Chunks.Length);
        return new(Chunks, Math.Clamp(chunkIndex - 1, 0, Chunks.Length - length), length);
    }

    /// <summary>The slice around the last chunk that has left the screen; empty until the row is scrolled that far.</summary>
    public ArraySegment<IChunk> GetScrolledSlice()
    {
        var firstInSight = Array.FindIndex(Chunks, static chunk => chunk.Center.X > 0);
        var index = (firstInSight < 0 ? Chunks.Length : firstInSight) - 1;
        return index > CurrentIndex ? GetVisibleChunkSlice(index) : ArraySegment<IChunk>.Empty;
    }

    public ArraySegment<IChunk> GetChunkSliceByCardID(int cardId)
    {
        var index = Array.FindIndex(Chunks, chunk => chunk.GetCard(cardId) is not null);
        return index < 0 ? ArraySegment<IChunk>.Empty : GetVisibleChunkSlice(index);
    }

    public override void Clone(IComponent from) => ChunkLength = ((CardsScrollComponent)from).ChunkLength;
}

/// <summary>The chunks of the shop's cards.</summary>
public sealed class ShopCardsScrollComponent : CardsScrollComponent;
