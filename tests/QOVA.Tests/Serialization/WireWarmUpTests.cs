using System.Runtime;

namespace QOVA.Tests.Serialization;

/// <summary>Each decoded by one step of the test below alone, so that nothing else has compiled its way.</summary>
public sealed class WarmedCrateComponent : BaseComponent, INetworkComponent
{
    [Field(0)]
    public int Load;
}

/// <inheritdoc cref="WarmedCrateComponent"/>
public sealed class WarmedLidComponent : BaseComponent, INetworkComponent
{
    [Field(0)]
    public int Load;
}

/// <inheritdoc cref="WarmedCrateComponent"/>
public record struct WarmedCallCommand([Field(0)] int Code) : INetworkCommand;

/// <inheritdoc cref="WarmedCrateComponent"/>
public record struct WarmedHailCommand([Field(0)] int Code) : INetworkCommand;

public sealed class WireWarmUpTests : WorldFixture
{
    private static readonly ResolversMap Resolvers = ResolversMap.Instance;

    [Fact]
    public void AfterTheWarmUpOnAWorkerTheFirstArrivalOfATypeCompilesNothingHere()
    {
        var refused = -1;
        var worker = new Thread(() => refused = WireWarmUp.WarmAll());
        worker.Start();
        worker.Join();
        var entity = Spawn();

        // What every type shares is compiled here by the first arrival; the second is the one measured.
        Arrive(typeof(WarmedLidComponent), typeof(WarmedHailCommand), entity);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Arrive(typeof(WarmedCrateComponent), typeof(WarmedCallCommand), entity);
        var compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        // Left to compile: the delivery of the command type, one small method.
        Assert.Equal((0, 1, 7), (refused, compiledSince, entity.GetWarmedCrateComponent().Load));
    }

    private void Arrive(Type component, Type command, EntityRef entity)
    {
        Resolvers.LoadComponentFromContainer(new(TypesMap.GetHashOfComponentByType(component), Load7), entity);
        Resolvers.ProcessCommand(new(Resolvers.CommandsIDs[command], Code5, Guid.Empty), default, World);
    }

    private static readonly byte[] Load7 = [0x91, 0x07];
    private static readonly byte[] Code5 = [0x91, 0x05];
}
