/*
 * Checks how commands reach systems, and what happens when listeners are added, removed, destroyed
 * or throw while a delivery is running. Tests spawn entities with probe systems that append to the
 * heard list, send commands through the world or an entity reference, and compare the exact order
 * heard. The reaction callbacks often change the listeners themselves, because changes made in the
 * middle of a walk are the main subject. The number inside a ping tells one delivery from the
 * next.
 */
namespace QOVA.Tests.Commands;

public sealed class DispatchTests : WorldFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void EveryKindOfReactionIsBoundIncludingInheritedOnesAndUnboundOnRemoval()
    {
        var system = new EveryReactionSystem(heard);
        var entity = Spawn(system);

        SendEverything(entity);
        // Six commands are sent but five are heard: the system reacts to TaggedCommand of
        // ProbeAlpha only, so the ProbeBeta one finds no listener. Each closed generic type is a
        // command of its own.
        Assert.Equal(["global", "local", "tagged", "global battle", "local lobby"], heard);

        heard.Clear();
        entity.RemoveQovaSystem(system);
        SendEverything(entity);
        Assert.Empty(heard);
    }

    [Fact]
    public void ListenersAddedDuringADeliveryWaitForTheOutermostOneToEnd()
    {
        Spawn(
            new PingProbeSystem(value =>
            {
                heard.Add($"a{value}");
                if (value != 1)
                    return;

                Listen("b");
                // This delivery is nested in the first. Although b was added before it, b hears
                // neither 1 nor 2, because additions wait until the outer walk ends.
                World.Command(new PingCommand(2));
            })
        );

        World.Command(new PingCommand(1));
        World.Command(new PingCommand(3));

        Assert.Equal(["a1", "a2", "a3", "b3"], heard);
    }

    [Fact]
    public void ADeliverySkipsListenersWhoseOwnerDiesButStillCallsOnesThatAreOnlyRemoved()
    {
        EntityRef doomed = default,
            stripped = default;
        Spawn(
            new PingProbeSystem(_ =>
            {
                // This listener is spawned first and so runs before the other two. Destroying an
                // owner silences its listener within the same walk, but a system merely removed
                // from a living entity still gets the current ping and only misses the next.
                doomed.QovaDestroy();
                if (stripped.TryGetSystem(out PingProbeSystem system))
                    stripped.RemoveQovaSystem(system);
            })
        );
        doomed = Listen("doomed");
        stripped = Listen("stripped");

        World.Command(new PingCommand(1));
        World.Command(new PingCommand(2));

        Assert.Equal(["stripped1"], heard);
    }

    [Fact]
    public void ASystemKeepsItsFirstListenerAndOneBothAddedAndRemovedDuringAWalkEndsOut()
    {
        PingProbeSystem? probe = null,
            late = null;
        Spawn(
            new PingProbeSystem(value =>
            {
                if (value != 1)
                    return;

                // The probe is unbound and then bound, the late system bound and then unbound.
                // Both end up out, so the order of the two requests within a walk does not matter.
                World.UnbindReactGlobalCommand<PingCommand>(probe!);
                World.BindReactGlobalCommand(probe!, probe!);
                World.BindReactGlobalCommand(late!, late!);
                World.UnbindReactGlobalCommand<PingCommand>(late!);
            })
        );
        Spawn(probe = new PingProbeSystem(value => heard.Add($"probe{value}")));
        Spawn(late = new PingProbeSystem(value => heard.Add($"late{value}")));
        // Unbound outside any walk, so this takes effect at once and late hears nothing, not even
        // ping 0.
        World.UnbindReactGlobalCommand<PingCommand>(late);
        // The probe already has a listener for this command, so the second one is ignored and
        // "second" never appears.
        World.BindReactGlobalCommand(probe, new PingProbeSystem(value => heard.Add($"second{value}")));

        World.Command(new PingCommand(0));
        World.Command(new PingCommand(1));
        World.Command(new PingCommand(2));

        Assert.Equal(["probe0", "probe1"], heard);
    }

    [Fact]
    public void ANewListenerTakesThePlaceVacatedLast()
    {
        var (a, b) = (Listen("a"), Listen("b"));
        Listen("c");
        // Vacated places are reused last in, first out. Here a frees place 0 and then b frees
        // place 1, so d takes 1, e takes 0 and f is appended, which gives the order e, d, c, f.
        a.QovaDestroy();
        b.QovaDestroy();
        Listen("d");
        Listen("e");
        Listen("f");

        World.Command(new PingCommand(0));

        Assert.Equal(["e0", "d0", "c0", "f0"], heard);
    }

    [Fact]
    public void AThrowingListenerStopsTheDeliveryAndItsChangesStillApply()
    {
        Spawn(
            new PingProbeSystem(value =>
            {
                if (value != 1)
                    return;

                Listen("added");
                throw new InvalidOperationException();
            })
        );
        Listen("later");

        // The exception reaches the sender and "later" misses ping 1. The listener added before
        // the throw must still be applied, so ping 2 reaches both.
        Assert.Throws<InvalidOperationException>(() => World.Command(new PingCommand(1)));
        World.Command(new PingCommand(2));

        Assert.Equal(["later2", "added2"], heard);
    }

    [Fact]
    public void AListenerThatDestroysItsEntityEndsTheDeliveryEvenIfTheObjectIsReusedAtOnce()
    {
        // The callback spawns a new entity right after the owner is destroyed, so the freed object
        // can be occupied again while the delivery is still running. Neither the old entity's
        // second system nor the new occupant may hear the ping.
        var entity = Spawn(new SelfDestroyingSystem(() => Spawn(new EveryReactionSystem(heard))));
        entity.AddQovaSystem(new EveryReactionSystem(heard));

        entity.Command(new PingCommand());

        Assert.False(entity.HasEntity);
        Assert.Empty(heard);
    }

    [Fact]
    public void ANetworkCommandThroughAStaleReferenceReachesNeitherTheEntityNorTheNextOccupantOfItsObject()
    {
        var stale = Spawn(new EveryReactionSystem(heard));
        var entityObject = stale.Entity;
        stale.QovaDestroy();
        var next = Spawn(new EveryReactionSystem(heard));
        // Confirms that the pool handed out the same object again; without that, the stale
        // reference would not be put to the test.
        Assert.Same(entityObject, next.Entity);

        stale.NetworkCommand(new WirePingCommand(), new NetworkCommandContext("battle"));
        default(EntityRef).NetworkCommand(new WirePingCommand(), new NetworkCommandContext("battle"));
        Assert.Empty(heard);

        next.NetworkCommand(new WirePingCommand(), new NetworkCommandContext("lobby"));
        Assert.Equal(["local lobby"], heard);
    }

    [Fact]
    public void AModelReceivesNetworkCommandsButNoLocalOnes()
    {
        var system = new EveryReactionSystem(heard);
        // The model's system is registered explicitly here, so the missing local reaction comes
        // from the entity being a model and not from a lack of registration.
        var model = Fill(World.EntityPool.Pop(isModel: true), system);
        RegisterService.RegisterSystem(system);

        model.Command(new PingCommand());
        model.NetworkCommand(new WirePingCommand(), new NetworkCommandContext("battle"));

        Assert.Equal(["local battle"], heard);
    }

    [Fact]
    public void ASystemIsBoundBeforeItsInitSoWhatItSendsThenReachesItAndTheSystemsBeforeItOnly()
    {
        var elsewhere = Listen("elsewhere");
        Spawn(
            new PingProbeSystem(value => heard.Add($"before{value}")),
            new InitPingSystem(value => heard.Add($"sender{value}")),
            new PingProbeSystem(value => heard.Add($"after{value}"))
        );

        // Systems are bound and initialised one at a time in order. When the second sends 7 from
        // its init, the first and itself are bound but the third is not yet.
        Assert.Equal(["elsewhere7", "before7", "sender7"], heard);
        Assert.True(elsewhere.HasEntity);
    }

    [Fact]
    public void ASystemWhoseOwnerIsGoneFailsToRegisterButUnregistersWithoutError()
    {
        var system = new PingProbeSystem(_ => { });

        // The system was never attached to an entity, so registering it has no owner to work with
        // and throws, while unregistering must tolerate that state.
        Assert.Throws<NullReferenceException>(() => RegisterService.RegisterSystem(system));
        RegisterService.UnRegisterSystem(system);
    }

    private EntityRef Listen(string name) => Spawn(new PingProbeSystem(value => heard.Add($"{name}{value}")));

    private void SendEverything(EntityRef entity)
    {
        // The order here is the order expected in heard. The two role names tell the global
        // network command from the local one.
        World.Command(new PingCommand());
        entity.Command(new PingCommand());
        entity.Command(new TaggedCommand<ProbeAlpha>());
        entity.Command(new TaggedCommand<ProbeBeta>());
        World.NetworkCommand(new WirePingCommand(), new NetworkCommandContext("battle"));
        entity.NetworkCommand(new WirePingCommand(), new NetworkCommandContext("lobby"));
    }

    /// <summary>
    /// Declares the network reactions through an intermediate interface, so binding must also find
    /// reactions that the system does not list directly.
    /// </summary>
    internal interface IReactToWire
        : IReactNetworkCommand<WirePingCommand>,
            IReactGlobalNetworkCommand<WirePingCommand>;

    /// <summary>
    /// Puts a generic global reaction in a base class, which covers the case of a handler inherited
    /// from a closed generic type.
    /// </summary>
    internal abstract class ReactionBase<T>(Action react) : BaseSystem, IReactGlobalCommand<T>
        where T : struct, IGlobalCommand
    {
        public void CommandGlobalReact(T command) => react();
    }

    internal sealed class EveryReactionSystem(List<string> heard)
        : ReactionBase<PingCommand>(() => heard.Add("global")),
            IReactToWire,
            IReactCommand<PingCommand>,
            IReactCommand<TaggedCommand<ProbeAlpha>>
    {
        public void CommandReact(PingCommand command) => heard.Add("local");

        public void CommandReact(TaggedCommand<ProbeAlpha> command) => heard.Add("tagged");

        public void CommandNetworkReact(WirePingCommand command, NetworkCommandContext context) =>
            heard.Add($"local {context.RoleName}");

        public void CommandGlobalNetworkReact(WirePingCommand command, NetworkCommandContext context) =>
            heard.Add($"global {context.RoleName}");
    }

    /// <summary>Listens for pings and sends one from its own initialisation.</summary>
    internal sealed class InitPingSystem(Action<int> react) : BaseSystem, IReactGlobalCommand<PingCommand>
    {
        public override void InitSystem() => Owner.World.Command(new PingCommand(7));

        public void CommandGlobalReact(PingCommand command) => react(command.Value);
    }

    internal sealed class SelfDestroyingSystem(Action afterwards) : BaseSystem, IReactCommand<PingCommand>
    {
        public void CommandReact(PingCommand command)
        {
            // The entity must be destroyed before the callback runs, so that the callback can
            // spawn into the freed object.
            Owner.QovaDestroy();
            afterwards();
        }
    }
}
