namespace Parvel.LocalServer;

/// <summary>Gives the entities of every match with one seed the same GUIDs.</summary>
internal sealed class SeededGuidGenerator(int seed) : IGuidGenerator
{
    private readonly Random random = new(seed);

    public Guid GenerateGuid(EntityRef entity)
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
