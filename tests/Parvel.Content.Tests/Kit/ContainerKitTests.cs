/*
 * Checks that a container which inherits from another fills an entity the same way by two routes.
 * One route builds the model straight from the catalogue; the other expands a reference through
 * the templates read from the baked data file. Both entities then pass through the same
 * assertions, so a difference between the routes fails on one of them.
 */
using Data.Db;
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class ContainerKitTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Define(new Tiered(), new BakedTemplates()));
    private readonly HostedWorld hosted;

    public ContainerKitTests() => hosted = new HostedWorld(host, "test");

    public void Dispose()
    {
        // The world goes first because it was built on the host.
        hosted.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_child_fills_an_entity_from_itself_and_its_parent_and_expands_alike_from_the_baked_file()
    {
        var child = host.Catalogue.Get<EntityContainer>("Child");
        var filled = child.GetEntityModel(hosted.World);

        var templates = Wire.Deserialize<DBContainerResolversMap>(
            Assets.Get<DataAsset>(DBContainerResolversMap.DefaultFileName).Bytes
        );
        // The templates are put in the static instance before the reference is expanded.
        DBContainerResolversMap.Instance = templates;
        var expanded = hosted.World.EntityPool.Pop(isModel: true);
        expanded.LoadEntityFromResolver(child.CreateReference());

        Assert.All(
            [filled, expanded],
            entity =>
            {
                Assert.Equal("Child", entity.GetContainerName());
                // Damage is the child's 360 over the parent's 300, Cooldown 8 comes from the
                // parent, and the parent's Speed 5 is taken away.
                Assert.Equal((360, 8), (entity.GetAmount(Damage), entity.GetAmount(Cooldown)));
                Assert.False(entity.TryGetAmount(Speed, out _));
                Assert.True(entity.ContainsMask<AbilityTagComponent>());
                // The inherited predicate wants Damage above 300, so it passes with the child's
                // 360 and would fail with the parent's own 300. The bare entity below has neither
                // tag nor counter.
                Assert.True(entity.GetPredicatesComponent().IsReady(entity));
                Assert.False(entity.GetPredicatesComponent().IsReady(hosted.World.EntityPool.Pop()));
            }
        );
    }

    private sealed class Tiered : ContentModule
    {
        protected override void Define()
        {
            Ability("Child", "Parent").Counter(Damage, 360).WithoutCounter(Speed);
            Ability("Parent")
                .Counter(Damage, 300)
                .Counter(Cooldown, 8)
                .Counter(Speed, 5)
                .Predicates(
                    When.All(When.Has<AbilityTagComponent>(), When.Counter(Damage, PredicateCheckType.Greater, 300))
                );
        }
    }
}
