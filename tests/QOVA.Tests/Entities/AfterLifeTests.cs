/*
 * Checks entities whose destruction comes in two stages because they carry an after-life tag.
 * SpawnMortal builds such an entity with a view holding a DeathScene, whose callbacks write to the
 * shared steps list beside those of the hooked system. The first QovaDestroy strips the entity and
 * runs the scene's matching actions, and a second one ends it.
 */
using Engine;
using QOVAFramework.Engine;

namespace QOVA.Tests.Entities;

public sealed class AfterLifeTests : WorldFixture
{
    private readonly EngineHost host = new();
    private readonly List<string> steps = [];

    public override void Dispose()
    {
        base.Dispose();
        host.Dispose();
    }

    [Fact]
    public void TheFirstDestructionStripsTheEntityAndTheSecondEndsIt()
    {
        var mortals = World.Filter(QMasks.ProbeAlpha);
        var entity = SpawnMortal(_ => { });

        entity.QovaDestroy();

        Assert.Equal(["prepare whole", "first dispose", "act stripped"], steps);
        Assert.True(entity.IsAlive() && entity.ContainsMask<AfterLifeCompleteTagComponent>());
        Assert.False(World.TryGetEntityByID(entity.GUID, out _) || mortals.Contains(entity));

        // The stripped entity has given up its GUID, so a new one can take it; ending the old one
        // must leave the new one registered.
        var respawned = World.EntityPool.Pop(guid: entity.GUID);
        respawned.Init();
        entity.QovaDestroy();

        Assert.False(entity.HasEntity);
        Assert.True(World.TryGetEntityByID(respawned.GUID, out _));
    }

    [Fact]
    public void OnlyTheActionsOfTheEntitysKindOfAfterLifeRun()
    {
        var entity = SpawnMortal(_ => { });
        // CheckIndex accepts just Default, so with Upgrade the scene stays silent while the system
        // is still disposed.
        entity.GetOrAddComponent<AfterLifeTypeComponent>().AfterLifeIndex = AfterLifeIdentifierMap.Upgrade;

        entity.QovaDestroy();

        Assert.Equal(["first dispose"], steps);
    }

    [Fact]
    public void AnActionMayEndTheAfterLifeAtOnceButAStrippedPartDoesNot()
    {
        var brief = SpawnMortal(entity => entity.QovaDestroy());
        var lingering = SpawnMortal(_ => { });
        // This system asks for destruction from within its own disposal, during the stripping;
        // that does not count as the second call.
        lingering.AddQovaSystem(
            new SecondHookedSystem(step => (step == "second dispose" ? lingering : default).QovaDestroy())
        );

        brief.QovaDestroy();
        lingering.QovaDestroy();

        Assert.False(brief.HasEntity);
        Assert.True(lingering.IsAlive());
    }

    private EntityRef SpawnMortal(Action<EntityRef> act)
    {
        var view = new SceneObject("View");
        view.Add(new DeathScene(steps, act));
        var entity = Spawn(
            new ViewComponent { SceneObject = view },
            new AfterLifeTagComponent(),
            new ProbeAlpha(),
            new FirstHookedSystem(steps.Add)
        );
        // Drops the start-up hooks reported during Spawn, so that tests see the destruction alone.
        steps.Clear();
        return entity;
    }

    private sealed class DeathScene(List<string> steps, Action<EntityRef> act)
        : Behaviour,
            IPreAfterLifeAction,
            IAfterLifeAction
    {
        public bool CheckIndex(int afterLifeIndex) => afterLifeIndex == AfterLifeIdentifierMap.Default;

        public void PreAfterLifeAction(EntityRef entity) => steps.Add($"prepare {Condition(entity)}");

        public void Action(EntityRef entity)
        {
            steps.Add($"act {Condition(entity)}");
            act(entity);
        }

        private static string Condition(EntityRef entity) => entity.ContainsMask<ProbeAlpha>() ? "whole" : "stripped";
    }
}
