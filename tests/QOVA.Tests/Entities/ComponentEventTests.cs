/*
 * Checks which listeners hear of a component being added or removed, in what order, and what they
 * may do meanwhile. Listeners are probe systems on spawned entities; many write to the shared
 * heard list, which the tests compare whole, so a missing or extra event fails as well. Watch
 * spawns a listener that notes component and change, and must be called before the changes it is
 * to hear.
 */
namespace QOVA.Tests.Entities;

public sealed class ComponentEventTests : WorldFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void AChangeFansOutInOrderAndTheFiltersHearItSecond()
    {
        var filter = World.Filter(QMasks.ProbeTracked);
        var entity = Spawn(new FanOutProbeSystem(listener => heard.Add($"{listener} {filter.Count}")));

        entity.AddQovaComponent(new ProbeTracked());
        // The count beside each name dates the filter's update: it still lacks the entity for the
        // general listener and has it for the rest.
        Assert.Equal(["any 0", "global 1", "local 1", "versioned 1", "pool 1"], heard);

        heard.Clear();
        entity.AddQovaComponent(new ProbeUnpooled());
        // ProbeUnpooled is poolable but marked NoPoolEvent, so only the general listener hears it;
        // the count stays 1 through ProbeTracked.
        Assert.Equal(["any 1"], heard);
    }

    [Fact]
    public void ComponentsOfANewEntityAreAnnouncedByIndexBeforeItsOwnSystemsListen()
    {
        Watch();
        // Beta is passed first yet Alpha is announced first. The entity's own FanOutProbeSystem
        // would add "any" to the list if it listened during the start or the destruction.
        var entity = Spawn(new ProbeBeta(), new ProbeAlpha(), new FanOutProbeSystem(heard.Add));
        entity.QovaDestroy();

        Assert.Equal(["ProbeAlpha Added", "ProbeBeta Added", "ProbeAlpha Removed", "ProbeBeta Removed"], heard);
    }

    [Fact]
    public void SilentAddsDuplicatesUnregisteredInitsAndModelsRaiseNothing()
    {
        Watch();
        // Each step is silent for its own reason: a silent add, a second component of a type
        // already held, an entity initialised without registering, and a model.
        var first = new ProbeAlpha();
        var entity = Spawn();
        entity.AddQovaComponent(first, silently: true);
        entity.AddQovaComponent(new ProbeAlpha());
        Create(new ProbeBeta()).Init(needRegister: false);
        Fill(World.EntityPool.Pop(isModel: true), new ProbeBeta()).QovaDestroy();

        Assert.Empty(heard);
        Assert.Same(first, entity.GetProbeAlpha());

        // Adding silently does not silence the removal.
        entity.RemoveQovaComponent<ProbeAlpha>();
        Assert.Equal(["ProbeAlpha Removed"], heard);
    }

    [Fact]
    public void ARemovalReactionSeesTheOwnerButAnEmptySlot()
    {
        var component = new ProbeAlpha();
        var entity = Spawn(component);
        (EntityRef Owner, ProbeAlpha? Slot)? seen = null;
        Spawn(new ChangeProbeSystem((removed, _) => seen = (removed.Owner, removed.Owner.GetProbeAlpha())));

        entity.RemoveQovaComponent(QMasks.ProbeAlpha);

        // The tuple was filled during the event, when the owner was still set; the next line shows
        // it cleared afterwards.
        Assert.Equal((entity, null), seen);
        Assert.False(component.IsAlive || component.Owner.HasEntity);
    }

    [Theory]
    [InlineData(ChangeTypes.Added)]
    [InlineData(ChangeTypes.Removed)]
    public void AListenerMayDestroyTheEntityAndItsOwnSubscription(ChangeTypes fatal)
    {
        var filter = World.Filter(QMasks.ProbeAlpha);
        var entity = Spawn(new ProbeBeta());
        entity.AddQovaSystem(
            new ChangeProbeSystem(
                (component, change) =>
                {
                    if (change == fatal)
                        component.Owner.QovaDestroy();
                }
            )
        );

        // With Added the entity is dead before the next line, whose removal then meets a stale
        // reference; with Removed it dies inside that removal.
        entity.AddQovaComponent(new ProbeAlpha());
        entity.RemoveQovaComponent<ProbeAlpha>();

        Assert.False(entity.HasEntity);
        Assert.Equal(0, filter.Count);
        Assert.Empty(Create().ComponentsMask.CurrentIndexes);
    }

    [Fact]
    public void AVersionedComponentReportsOnlyBecomingDirty()
    {
        var component = new ProbeTracked { Version = 3 };
        var raised = 0;
        component.DirtyRaised += _ => raised++;

        component.IsDirty = true;
        component.IsDirty = true;
        // Release puts version 3 back to 0 and clears the flag without raising the event.
        component.Release();

        Assert.Equal((1, 0, false), (raised, component.Version, component.IsDirty));
    }

    private void Watch() => Spawn(new ChangeProbeSystem((component, change) => heard.Add($"{component} {change}")));

    internal sealed class FanOutProbeSystem(Action<string> report)
        : BaseSystem,
            IReactPoolableComponent,
            IReactNetworkVersionedComponent,
            IReactComponentLocal<ProbeTracked>,
            IReactComponentGlobal<ProbeTracked>,
            IReactComponent
    {
        // The versioned-component events are no reaction that a system's bindings make; it listens itself.
        public override void InitSystem() => Owner.World.BindReactNetworkComponent(this, this);

        public void ComponentReact(IComponent component, ChangeTypes changeType) => report("any");

        public void ComponentReactGlobal(ProbeTracked component, ChangeTypes changeType) => report("global");

        public void ComponentReact(ProbeTracked component, ChangeTypes changeType) => report("local");

        public void ComponentReactGlobal(NetworkVersionedBaseComponent component, ChangeTypes changeType) =>
            report("versioned");

        public void ComponentReactGlobal(IPoolable poolable, IComponent component, ChangeTypes changeType) =>
            report("pool");
    }
}
