/*
 * Checks how containers turn blueprints into entities: which parts an entity gets, how values are
 * inherited from parents, and how templates stay apart from the copies made of them. The tests
 * build containers with the Container helper, fill an entity or ask for an entity model, and then
 * read the components back. Marker interfaces on the small component and system classes at the end
 * drive the side and replication cases. Their Clone overrides decide which authored values reach
 * an entity.
 */
using Engine;
using QOVAFramework.Engine;

namespace QOVA.Tests;

public sealed class ContainerTests : WorldFixture
{
    [Theory]
    [InlineData(WorldSides.Client, false, "Everywhere OnClient Local", "RunsAnywhere RunsOnClient RunsLocally")]
    [InlineData(WorldSides.Client, true, "Everywhere OnClient", "RunsAnywhere RunsOnClient")]
    [InlineData(WorldSides.Server, false, "Everywhere OnServer Local", "RunsAnywhere RunsOnClient RunsOnServer")]
    public void MarkersDecideWhatAnEntityGets(WorldSides side, bool skipNotReplicable, string expected, string systems)
    {
        ComponentBluePrint[] parts =
        [
            new EverywhereBluePrint(),
            new OnClientBluePrint(),
            new OnServerBluePrint(),
            new LocalBluePrint(),
            new AuthoredOnlyBluePrint(),
            new TravellingBluePrint(),
            new SeenBluePrint(),
        ];
        using var host = EngineHost.Stepped();
        // Of the systems that are not server-side, the server runs those that it names.
        using var hosted = new HostedWorld(
            host,
            "side",
            side,
            hostedSystems: new HashSet<Type>([typeof(RunsAnywhere), typeof(RunsOnClient)])
        );
        var entity = hosted.World.EntityPool.Pop();

        var container = Container("Thing", [], parts);
        // One system per marker, as with the components, so a missing or extra name in the result
        // points to a single rule.
        container.Systems.AddRange([
            new RunsAnywhereBluePrint(),
            new RunsOnClientBluePrint(),
            new RunsOnServerBluePrint(),
            new RunsLocallyBluePrint(),
            new RunsTravellingBluePrint(),
        ]);

        container.FillEntity(entity, skipNotReplicable);

        // Looks up each template's type in the entity's component array and keeps those whose slot
        // is filled. The result follows the order of parts, not the order in which the entity
        // stores them.
        var present = parts
            .Select(part => part.QOVAComponent)
            .Where(part => entity.GetAllComponents[TypesMap.GetIndexByType(part.GetType())] is not null);
        // The authored-only, transfer-only and view-bound components are absent in every case.
        // Local is dropped only when non-replicable parts are skipped, so the server row still has
        // it although RunsLocally does not run there.
        Assert.Equal(expected, string.Join(' ', present));
        Assert.Equal(systems, string.Join(' ', entity.GetAllSystems.Select(system => system.GetType().Name)));
    }

    [Fact]
    public void TheChildWinsOverItsParentsAndALaterParentOverAnEarlier()
    {
        var first = Container("First", [], Valued(1), new OnClientBluePrint());
        var second = Container("Second", [], Valued(2));
        var heir = Container("Heir", [first, second]);
        var rebel = Container("Rebel", [heir], Valued(3));

        var entity = rebel.GetEntityModel(World);

        // Heir authors nothing itself, so it takes 2 from Second, the later parent, over 1 from
        // First.
        Assert.Equal([2], heir.GetEntityModel(World).GetEverywhere().Values);
        // Reading from the container must resolve parents in the same way as building an entity
        // does.
        Assert.Equal([2], heir.GetComponent<Everywhere>()!.Values);
        Assert.Equal([3], entity.GetEverywhere().Values);
        // OnClient is authored only in First, two levels above Rebel, so overriding one component
        // must not cut off the others.
        Assert.True(entity.ContainsMask<OnClient>());
        Assert.Equal("Rebel", entity.GetContainerName());
    }

    [Fact]
    public void AnEntityHasOfTheAuthoredValuesWhatTheComponentsCloneCopies()
    {
        var container = Container(
            "Half",
            [],
            new HalfCopiedBluePrint { Values = component => (component.Copied, component.Kept) = (1, 2) }
        );

        var entity = container.GetEntityModel(World).GetHalfCopied();

        // Kept stays 0 on the entity because Clone leaves it out, while the container still
        // reports both authored values.
        Assert.Equal((1, 0), (entity.Copied, entity.Kept));
        Assert.Equal(
            (1, 2),
            (container.GetComponent<HalfCopied>()!.Copied, container.GetComponent<HalfCopied>()!.Kept)
        );
    }

    [Theory]
    [InlineData(MergingAction.AddOrReplace, "3")]
    [InlineData(MergingAction.Merge, "1 2 3")]
    [InlineData(MergingAction.FromParent, "1 2")]
    [InlineData(MergingAction.Remove, null)]
    public void AMergeableBlueprintFollowsItsAction(MergingAction action, string? expected)
    {
        var root = Container("Root", [], new SummedBluePrint { Own = [1] });
        var parent = Container(
            "Parent",
            [root],
            new SummedBluePrint { Own = [2], MergingAction = MergingAction.Merge }
        );
        // Has no blueprint of its own and must pass on what Parent resolved to, which is 1 merged
        // with 2.
        var silent = Container("Silent", [parent]);
        var child = Container("Child", [silent], new SummedBluePrint { Own = [3], MergingAction = action });

        var summed = child.GetEntityModel(World).GetSummed();

        // With 3 authored in the child, replacing gives 3, merging gives 1 2 3, taking from the
        // parent gives 1 2, and removing leaves the entity without the component, hence the null.
        Assert.Equal(expected, summed is null ? null : string.Join(' ', summed.Values));
    }

    [Fact]
    public void AnUnknownMergingActionFailsTheFillAfterWhatCameBefore()
    {
        var child = Container(
            "Child",
            [],
            Valued(1),
            new SummedBluePrint { Own = [3], MergingAction = (MergingAction)7 }
        );
        var entity = World.EntityPool.Pop();

        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => child.FillEntity(entity));
        Assert.StartsWith("MergingAction", failure.Message);
        // The failed fill is not rolled back: the component listed before the bad blueprint is
        // already on the entity.
        Assert.Equal([1], entity.GetEverywhere().Values);
    }

    [Fact]
    public void EachEntityGetsAFreshCopyFilledForItAndTheTemplateStaysApart()
    {
        var bluePrint = new DealtBluePrint();
        var container = Container("Dealt", [], bluePrint);
        var template = bluePrint.QOVAComponent;

        var (first, second) = (container.GetEntityModel(World), container.GetEntityModel(World));

        Assert.Same(template, bluePrint.QOVAComponent);
        Assert.NotSame(first.GetDealt(), second.GetDealt());
        Assert.Equal(first, first.GetDealt().Dealer);
        // Dealer is set while filling a particular entity, so neither the container's own
        // component nor the blueprint's template may carry it.
        Assert.Null(container.GetComponent<Dealt>()!.Dealer);
        Assert.Null(((Dealt)template).Dealer);
    }

    [Fact]
    public void APredicateIsFilledOnceAndAgainAfterAFillThatFailed()
    {
        var bluePrint = new ProbeBluePrint { Failures = 1 };

        Assert.Throws<InvalidOperationException>(bluePrint.GetPredicate);
        var predicate = bluePrint.GetPredicate();

        Assert.Same(predicate, bluePrint.GetPredicate());
        // The first fill throws and the second succeeds, giving two. The third request returns the
        // stored predicate without filling again, so a failure must not be stored as a result.
        Assert.Equal(2, bluePrint.Fills);
    }

    private static EverywhereBluePrint Valued(int value) => new() { Values = component => component.Values = [value] };

    private static ActorReferenceContainer Container(
        string name,
        EntityContainer[] parents,
        params ComponentBluePrint[] parts
    )
    {
        var container = new ActorReferenceContainer { Name = name, References = parents };
        container.Components.AddRange(parts);
        return container;
    }
}

public sealed class Everywhere : BaseComponent
{
    public List<int> Values = [];

    /// <summary>
    /// Hands over the list itself, so the source and the clone share one instance.
    /// </summary>
    public override void Clone(IComponent from) => Values = ((Everywhere)from).Values;
}

public sealed class HalfCopied : BaseComponent
{
    public int Copied;
    public int Kept;

    /// <summary>
    /// Leaves Kept out on purpose of the test, so that a value the clone does not copy can be told
    /// from one that it does.
    /// </summary>
    public override void Clone(IComponent from) => Copied = ((HalfCopied)from).Copied;
}

public sealed class Summed : BaseComponent
{
    public int[] Values = [];
}

/// <summary>
/// This and the classes below have no members; the marker interface alone decides where each is
/// placed or run.
/// </summary>
public sealed class OnClient : BaseComponent, IClientSide;

public sealed class OnServer : BaseComponent, IServerSide;

public sealed class Local : BaseComponent, INotReplicable;

public sealed class AuthoredOnly : BaseComponent, IBluePrintOnly;

public sealed class Travelling : BaseComponent, ITransferOnly;

public sealed class Seen : BaseComponent, INeedView;

public sealed class RunsAnywhere : BaseSystem;

public sealed class RunsOnClient : BaseSystem, IClientSide;

public sealed class RunsOnServer : BaseSystem, IServerSide;

public sealed class RunsLocally : BaseSystem, INotReplicable;

public sealed class RunsTravelling : BaseSystem, ITransferOnly;

public sealed class Dealt : BaseComponent
{
    /// <summary>
    /// Nullable, so a template that was never dealt to an entity can be told from a filled copy.
    /// </summary>
    public EntityRef? Dealer;
}

public sealed class Probe : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) => true;
}

public sealed class ProbeBluePrint : PredicateBluePrintContainer<Probe>
{
    public int Failures;
    public int Fills;

    protected override void FillPredicate()
    {
        // Counted before the possible throw, so failed attempts are included.
        Fills++;
        // The test reads the old value and then decrements, so Failures set to 1 makes the first
        // fill throw and lets the later ones pass.
        if (Failures-- > 0)
            throw new InvalidOperationException("The fill failed.");
    }
}
