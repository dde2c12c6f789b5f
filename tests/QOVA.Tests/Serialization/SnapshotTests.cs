/*
 * Checks how an entity becomes a snapshot and how entities are built or filled from one, either
 * from its own parts or through a reference to a loaded template. A builder decides which parts a
 * snapshot keeps, GetEntityFromResolver makes a new entity from it, and LoadEntityFromResolver
 * applies it to an existing one. References are expanded from the map given to
 * DBContainerResolversMap.Load, so that call has to come first. The last test fills entities from
 * a container defined in code.
 */
using Data.Db;
using MessagePack;

namespace QOVA.Tests.Serialization;

public sealed class SnapshotTests : WorldFixture
{
    private const string Cargo = nameof(SampleCargoComponent);
    private const string Saved = nameof(SampleSavedComponent);
    private const string ServerMark = nameof(SampleServerMarkComponent);

    /// <summary>
    /// Gives for each builder the components it keeps, in the order expected, and how many systems.
    /// The network and client builders drop the saved and server-side components, and the
    /// persistent one keeps only the saved one.
    /// </summary>
    public static TheoryData<Type, string[], int> Selections =>
        new()
        {
            { typeof(DefaultEntityResolverBuilder), [Cargo, Saved, ServerMark], 1 },
            { typeof(ServerEntityResolverBuilder), [Cargo, Saved, ServerMark], 1 },
            { typeof(NetworkEntityResolverBuilder), [Cargo], 1 },
            { typeof(ClientEntityResolverBuilder), [Cargo], 0 },
            { typeof(PersistentEntityResolverBuilder), [Saved], 0 },
        };

    [Theory, MemberData(nameof(Selections))]
    public void EachBuilderKeepsItsPartsInIndexOrder(Type builder, string[] components, int systems)
    {
        // The components are added in another order than the one expected, so the snapshot's order
        // must come from their indexes.
        var entity = Spawn(
            new SampleServerMarkComponent(),
            new SampleSavedComponent(),
            new SampleCargoComponent(),
            new SampleShotSystem()
        );

        var snapshot = entity.GetEntityResolver((IEntityResolverBuilder)Activator.CreateInstance(builder)!);

        Assert.Equal(
            components.Select(IndexGenerator.GetIndexForString),
            snapshot.Components!.Select(part => part.TypeHashCode)
        );
        Assert.Equal(systems, snapshot.Systems!.Count);
    }

    [Fact]
    public void AnEntityComesBackFromBytesUnderItsGuidAndContainerName()
    {
        var cart = Create(
            new ActorContainerID { ID = "Cart" },
            new SampleCargoComponent { Weight = 3 },
            new SampleShotSystem()
        );
        var snapshot = Wire.Deserialize<EntityResolver>(Wire.Serialize(cart.GetEntityResolver()));

        var rebuilt = snapshot.GetEntityFromResolver(World);
        // Loading the snapshot onto the entity just made from it must leave a single system, not
        // two.
        rebuilt.LoadEntityFromResolver(snapshot);

        Assert.Equal((cart.GUID, "Cart", 3), (rebuilt.GUID, rebuilt.Name, rebuilt.GetSampleCargoComponent().Weight));
        Assert.IsType<SampleShotSystem>(Assert.Single(rebuilt.GetAllSystems));
        Assert.True(snapshot.GetEntityModelFromResolver(World).IsModel);
        Assert.NotEqual(cart.GUID, cart.CopyEntity(World).GUID);

        var withoutSystems = Create();
        // With forceAdd off, the snapshot's system is not added to an entity that lacks it.
        withoutSystems.LoadEntityFromResolver(snapshot, forceAdd: false);
        Assert.Empty(withoutSystems.GetAllSystems);
    }

    [Fact]
    public void ASnapshotWithOneBadComponentLoadsNothing()
    {
        var snapshot = Create(new SampleCargoComponent { Weight = 9 }, new SampleSavedComponent()).GetEntityResolver();
        // The saved component follows the cargo in index order, so the damaged entry comes after
        // the sound one with weight 9.
        snapshot.Components![1] = snapshot.Components[1] with { Data = Hex.Bytes("c0") };
        var entity = Spawn(new SampleCargoComponent { Weight = 1 });

        Assert.Throws<MessagePackSerializationException>(() => entity.LoadEntityFromResolver(snapshot));

        // Still 1: had the components been applied one by one as they were read, the 9 would
        // already be in place.
        Assert.Equal(1, entity.GetSampleCargoComponent().Weight);
    }

    [Fact]
    public void AReferenceExpandsToItsTemplateWithItsOwnExtrasWinning()
    {
        var heavy = Create(new ActorContainerID { ID = "Cart" }).CreateReference();
        // The reference is the same but the Guid differs. A template finds its extras by Guid, so
        // plain gets only the common part.
        var plain = heavy with { Guid = Guid.NewGuid() };
        var common = Template(new ActorContainerID { ID = "Cart" }, new SampleCargoComponent { Weight = 1 });
        var template = new DBContainerResolver(
            common,
            new() { [heavy.Guid] = Template(new SampleCargoComponent { Weight = 2 }) }
        );
        // Templates are filed under the index of the container's name, which is also what a
        // reference holds.
        var map = new DBContainerResolversMap { Resolvers = { [IndexGenerator.GetIndexForString("Cart")] = template } };
        DBContainerResolversMap.Load(Wire.Serialize(map));
        // A failed load must leave the earlier map in force, because the lookups below still use
        // it.
        Assert.Throws<MessagePackSerializationException>(() => DBContainerResolversMap.Load(Hex.Bytes("91 81")));

        // The common part and the extras both hold a cargo component, and the one under heavy's
        // own Guid, with weight 2, wins.
        Assert.Equal(2, heavy.GetEntityFromResolver(World).GetSampleCargoComponent().Weight);
        Assert.Equal(1, plain.GetEntityFromResolver(World).GetSampleCargoComponent().Weight);
        Assert.Equal("Cart", plain.GetContainerName());
        Assert.True(plain.ContainsComponent<SampleCargoComponent>());
        Assert.False(plain.TryGetComponent<SampleSavedComponent>(out _));
    }

    [Fact]
    public void AReferenceWithoutATemplateIsReported()
    {
        var dangling = new EntityResolver { Guid = Guid.NewGuid(), Reference = 1 };

        // No template is found for reference 1, so the load logs an error and returns. The name
        // falls back to a fixed text unless the caller asks for an exception.
        Create().LoadEntityFromResolver(dangling);

        Assert.Equal(["trying to LoadEntityFromResolver from empty resolver"], Log.Errors);
        Assert.Equal("Container Empty", dangling.GetContainerName());
        Assert.Throws<ArgumentException>(() => dangling.GetContainerName(throwIfNotFound: true));
    }

    [Fact]
    public void AContainerDefinedInCodeGivesEachEntityItsOwnParts()
    {
        var container = new CrateContainer();
        var (first, second) = (Create(), Create());

        container.FillEntity(first);
        container.FillEntity(second);

        Assert.Equal(("Crate", 4), (second.GetActorContainerID().ID, second.GetSampleCargoComponent().Weight));
        // With a shared list or system, a change made through one entity would show on the other.
        Assert.NotSame(first.GetSampleCargoComponent().Labels, second.GetSampleCargoComponent().Labels);
        Assert.NotSame(first.GetAllSystems.Single(), second.GetAllSystems.Single());
    }

    /// <summary>
    /// These components belong to no entity on which they could be looked up, so they need the
    /// loose form of the container call.
    /// </summary>
    private static DBEntityResolver Template(params IComponent[] components) =>
        new([.. components.Select(ResolversMap.Instance.GetLooseComponentContainer)], []);

    private sealed class CrateContainer : EntityCoreContainer
    {
        public override string ContainerName => "Crate";

        /// <summary>
        /// Makes a new list and a new component on each call.
        /// </summary>
        protected override List<IComponent> GetComponents() => [new SampleCargoComponent { Weight = 4 }];

        protected override List<ISystem> GetSystems() => [new SampleShotSystem()];
    }
}
