/*
 * Checks how components become bytes and are loaded back onto entities through the resolvers that
 * ResolversMap finds by type hash. A listener set up in the constructor records each change with
 * the weight seen at that moment, so tests can check the kind of change and that the new values
 * were in place before the listener was called. The random test sends damaged bytes through
 * IsRefused, which loads them onto an entity that has the component and, when they are refused,
 * onto one that lacks it.
 */
using CsCheck;
using MessagePack;
using static QOVA.Tests.Serialization.Hex;

namespace QOVA.Tests.Serialization;

public sealed class ComponentResolverTests : WorldFixture
{
    private static readonly ResolversMap Resolvers = ResolversMap.Instance;

    private readonly List<(ChangeTypes, int Weight)> changes = [];

    /// <summary>
    /// The cast holds only while the tests here add no component but SampleCargoComponent to this
    /// world. Another type would throw inside the listener.
    /// </summary>
    public ComponentResolverTests() =>
        World.AddComponentListener(
            Guid.NewGuid(),
            (component, change) => changes.Add((change, ((SampleCargoComponent)component).Weight))
        );

    [Fact]
    public void EveryComponentTypeHasOneSharedResolverAndNoOtherHashHasAny()
    {
        foreach (var (type, hash) in TypesMap.TypeToHash)
        {
            var resolver = Resolvers.GetResolver(hash);
            Assert.Same(resolver, Resolvers.GetResolver(hash));
            Assert.Equal($"{type.Name}Resolver", resolver.GetType().Name);
        }

        Assert.Same(
            Resolvers.GetResolver<SampleCargoComponent>(),
            Resolvers.GetResolver(QMasks.SampleCargoComponent.TypeHashCode)
        );
        Assert.Throws<KeyNotFoundException>(() => Resolvers.GetResolver(0));
        // The hash finds the cargo resolver, and asking for it as the resolver of another
        // component fails at the cast.
        Assert.Throws<InvalidCastException>(() =>
            Resolvers.GetResolver<SampleSavedComponent>(QMasks.SampleCargoComponent.TypeHashCode)
        );
    }

    [Fact]
    public void OnlyKeyedMembersTravelAndAfterTheHook()
    {
        // BeforeSync copies Weight into the keyed savedWeight before the bytes are written, hence
        // 05. The label list with "new" and a nil for Rule follow.
        Assert.Equal(
            Bytes("93 05 91 a3 6e6577 c0"),
            Resolvers.SerializeComponent(new SampleCargoComponent { Weight = 5 })
        );
        Assert.Equal(Bytes("90"), Resolvers.SerializeComponent(new SampleSavedComponent()));
    }

    [Fact]
    public void LoadingAddsThenUpdatesInPlaceAndListenersSeeTheNewValues()
    {
        var entity = Spawn();

        Resolvers.LoadComponentFromContainer(Cargo(Bytes("91 05")), entity);
        var cargo = entity.GetSampleCargoComponent();
        Resolvers.LoadComponentFromContainer(Cargo(Bytes("91 06")), entity);
        // Hash 1 belongs to no component, so the container is passed over with its bytes unread;
        // c1 would be an error.
        Resolvers.LoadComponentFromContainer(new(TypeHashCode: 1, Bytes("c1")), entity);

        Assert.Same(cargo, entity.GetSampleCargoComponent());
        Assert.Equal([(ChangeTypes.Added, 5), (ChangeTypes.UpdatedByDeserialization, 6)], changes);
        // The bytes held only the first member. A keyed member missing from them becomes null here
        // and does not keep its initial list.
        Assert.Null(cargo.Labels);
    }

    [Fact]
    public void AComponentHeldThroughAnInterfaceGivesTheContainerOfItsOwnersComponent()
    {
        var entity = Spawn();
        Resolvers.LoadComponentFromContainer(Cargo(Bytes("91 05")), entity);
        IComponent cargo = entity.GetSampleCargoComponent();

        var fromOwner = Resolvers.GetComponentContainer(entity, cargo.GetTypeHashCode);

        Assert.Equal(fromOwner, Resolvers.GetComponentContainer(cargo));

        // It is looked up on its owner, so one that belongs to no entity has no container.
        IComponent loose = new SampleCargoComponent();
        Assert.Throws<KeyNotFoundException>(() => Resolvers.GetComponentContainer(loose));
    }

    [Fact]
    public void HostileBytesEndInTheSerializationErrorAndChangeNoEntity()
    {
        var sound = Resolvers.SerializeComponent(
            new SampleCargoComponent { Rule = new NotRule { Rule = new LimitRule() } }
        );
        // Replaces one byte of a sound body and cuts up to two from its end, which stays closer to
        // valid input than the random arrays mixed in below.
        var damaged = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, Gen.Int[0, 2])
            .Select((at, with, cut) => sound.Select((old, i) => i == at ? with : old).SkipLast(cut).ToArray());
        var refused = 0;

        // One thread only, because the samples share the world, the change list and the counter.
        Gen.OneOf(damaged, Gen.Byte.Array[0, 40])
            .Sample(bytes => refused += IsRefused(bytes) ? 1 : 0, iter: 2000, threads: 1);

        // Both outcomes must occur among the 2000 samples. If none were refused, the checks in the
        // catch block would never have run.
        Assert.InRange(refused, 1, 1999);
    }

    [Fact]
    public void AMissingComponentIsCreatedByTheOverrideBeforeItsBytesAreRead()
    {
        IComponentResolver resolver = new CountingResolver();
        var entity = Spawn();

        // The nil body is refused only after CreateComponent has run, so Made reaches 2 although
        // just the second component is added and reported.
        Assert.Throws<MessagePackSerializationException>(() => resolver.Deserialize(entity, new(Bytes("c0"))));
        resolver.Deserialize(entity, new(Bytes("91 07")));

        Assert.Equal(2, ((CountingResolver)resolver).Made);
        Assert.Equal([(ChangeTypes.Added, 7)], changes);
    }

    private sealed class CountingResolver : SampleCargoComponentResolver
    {
        public int Made { get; private set; }

        public override SampleCargoComponent CreateComponent(World world)
        {
            Made++;
            return base.CreateComponent(world);
        }
    }

    private static ComponentDataContainer Cargo(byte[] bytes) => new(QMasks.SampleCargoComponent.TypeHashCode, bytes);

    /// <summary>
    /// Tells whether the bytes are refused and, if so, checks that the refusal left no trace: the
    /// second load throws too, lacking still has no component, holding still writes its old
    /// members, and no listener was called.
    /// </summary>
    private bool IsRefused(byte[] bytes)
    {
        var (holding, lacking) = (Spawn(new SampleCargoComponent { Weight = 5 }), Spawn());
        // Drops what the two spawns and earlier samples recorded, so that only the loads below can
        // fill the list.
        changes.Clear();
        try
        {
            Resolvers.LoadComponentFromContainer(Cargo(bytes), holding);
            return false;
        }
        catch (MessagePackSerializationException)
        {
            Assert.Throws<MessagePackSerializationException>(() =>
                Resolvers.LoadComponentFromContainer(Cargo(bytes), lacking)
            );
            Assert.Null(lacking.GetSampleCargoComponent());
            Assert.Equal(
                Bytes("93 05 91 a3 6e6577 c0"),
                Resolvers.SerializeComponent(holding.GetSampleCargoComponent())
            );
            Assert.Empty(changes);
            return true;
        }
    }
}
