using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>A component that holds counters.</summary>
/// <remarks>
/// <c>silently</c> suppresses the change commands, <c>dealer</c> names who caused the change, <c>unlimited</c> skips the
/// limiter's cap, and <c>flushBuffer</c> is a hint for a server's change buffer that the collections ignore.
/// </remarks>
public interface ICounterCollectionComponent : IHaveOwner
{
    void Set(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    );

    /// <summary>Adds <paramref name="value"/> to the counter.</summary>
    void Modify(
        int counterId,
        float value,
        bool silently = false,
        Guid dealer = default,
        bool unlimited = false,
        bool flushBuffer = false
    );

    /// <summary>Removes the counter.</summary>
    void Clear(int counterId, bool silently = false);

    bool TryGet(int counterId, [NotNullWhen(true)] out ICounter? counter);

    /// <summary>The live map, not a copy.</summary>
    Dictionary<int, ICounter> GetCounters();
}
