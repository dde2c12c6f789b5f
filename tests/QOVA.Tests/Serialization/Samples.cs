/*
 * Supplies the records, rules, command, components and system that the serialization tests write
 * and read, and the Hex helpers they do it with. A Field number gives a member's place in the
 * written array and a UnionKey tells the rule types apart, so changing either breaks the bytes the
 * tests expect. Members without a Field number do not travel.
 */
using MessagePack;

namespace QOVA.Tests.Serialization;

public enum SampleMask : byte
{
    High = 200,
}

/// <summary>
/// The keys start at 1, which leaves a gap that the writer has to fill.
/// </summary>
public record struct GappedRecord([Field(1)] float Distance, [Field(2)] SampleMask Mask);

public readonly record struct FrozenRecord([Field(0)] int Id);

public record struct ShapesRecord(
    [Field(0)] int[,]? Grid,
    [Field(1)] Dictionary<SampleMask, List<FrozenRecord>>? Map,
    [Field(2)] (int, bool) Pair,
    [Field(3)] int? Optional
);

[UnionBase]
public interface ISampleRule;

[UnionKey(0)]
public class AlwaysRule : ISampleRule;

public sealed class UnlistedRule : AlwaysRule;

[UnionKey(1)]
public sealed class NotRule : ISampleRule
{
    [Field(0)]
    public ISampleRule? Rule;
}

public abstract class ValueRule<T> : ISampleRule
{
    [Field(0)]
    public T? Value;
}

[UnionKey(100)]
public sealed class LimitRule : ValueRule<string>
{
    /// <summary>
    /// The reader has to reach the private setter, and the 9 remains when the input ends before key
    /// 1.
    /// </summary>
    [Field(1)]
    public int Limit { get; private set; } = 9;
}

[UnionKey(101)]
public record struct BoxedRule([Field(0)] int Amount) : ISampleRule;

public record struct SampleShotCommand([Field(0)] int Power, [Field(1)] ISampleRule? Rule) : INetworkCommand;

public sealed class SampleCargoComponent
    : BaseComponent,
        INetworkComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    [Field(0)]
    private int savedWeight;

    [Field(1)]
    public List<string>? Labels = ["new"];

    [Field(2)]
    public ISampleRule? Rule;

    public int Weight;

    /// <summary>
    /// Weight has no key, so these two hooks carry it: into savedWeight before writing and back
    /// after reading.
    /// </summary>
    public void BeforeSync() => savedWeight = Weight;

    public void AfterSync() => Weight = savedWeight;
}

public sealed class SampleServerMarkComponent : BaseComponent, INetworkComponent, IServerSide;

public sealed class SampleSavedComponent : BaseComponent, IPersistentDataComponent;

public sealed class SampleShotSystem
    : BaseSystem,
        IReactNetworkCommand<SampleShotCommand>,
        IReactGlobalNetworkCommand<SampleShotCommand>
{
    public List<string> Heard { get; } = [];

    public void CommandNetworkReact(SampleShotCommand command, NetworkCommandContext context) =>
        Heard.Add($"entity {command.Power} {context.RoleName}");

    public void CommandGlobalNetworkReact(SampleShotCommand command, NetworkCommandContext context) =>
        Heard.Add($"world {command.Power} {context.RoleName}");
}

internal static class Hex
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static T Read<T>(string hex) => Wire.Deserialize<T>(Bytes(hex));

    public static void AssertWritten<T>(string hex, T value)
    {
        Assert.Equal(Bytes(hex), Wire.Serialize(value));
        // Reading the bytes and writing the result again tests the reader as well, with no need
        // for T to define equality.
        Assert.Equal(Bytes(hex), Wire.Serialize(Read<T>(hex)));
    }

    /// <summary>
    /// The type thrown must be exactly the serialization exception. What is returned is its
    /// innermost cause, or the exception itself if it has none.
    /// </summary>
    public static Exception Refusal<T>(string hex) =>
        Assert.Throws<MessagePackSerializationException>(() => Read<T>(hex)).GetBaseException();
}
