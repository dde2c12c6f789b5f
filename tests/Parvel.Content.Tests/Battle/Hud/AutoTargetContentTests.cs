/*
 * Goes through the content catalogue without running a battle. It picks the containers that can be
 * damaged, have a faction and name a view, then asks of each a target priority and, through
 * HasBodyInSight, a collider on one of AimLayers. Offenders are gathered by name, so a failure
 * lists them together.
 */
namespace Parvel.Content.Tests;

/// <summary>What a touch screen's unaimed attacks can go for, as the content lays the battle out.</summary>
public sealed class AutoTargetContentTests : IDisposable
{
    /// <summary>The layers on which the aim looks for targets around the hero and under a tap.</summary>
    private static readonly int AimLayers = Layers.Mask(
        Layers.Actor,
        Layers.Player,
        Layers.SeeThrough,
        Layers.Resource
    );

    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_foe_that_can_be_hurt_has_a_rank_and_a_body_where_the_aim_looks()
    {
        var hurtable = host
            .Catalogue.All<EntityContainer>()
            .Where(container =>
                container.IsHaveComponent<DamageableTagComponent>()
                && container.IsHaveComponent<FactionComponent>()
                && container.GetComponent<ViewReferenceComponent>() is { ViewReference.IsEmpty: false }
            )
            .ToList();
        // The checks at the end would pass on an empty list, so a building, a transport and the
        // placed keg must be among the picks.
        Assert.Contains(hurtable, container => container.IsHaveComponent<BuildingTagComponent>());
        Assert.Contains(hurtable, container => container.IsHaveComponent<TransportTagComponent>());
        Assert.Contains(hurtable, container => container.Name == ExplosivesContent.Keg.Placed);

        var unranked = hurtable.Where(container => !container.IsHaveComponent<AutoTargetPriorityComponent>());
        var unseen = hurtable.Where(container => !HasBodyInSight(container));
        Assert.Empty(unranked.Select(container => container.Name));
        Assert.Empty(unseen.Select(container => container.Name));
    }

    private bool HasBodyInSight(EntityContainer container)
    {
        // The filter in the test kept only containers with a view reference that is not empty,
        // which this lookup relies on.
        var view = host.Catalogue.Get<SceneObject>(container.GetComponent<ViewReferenceComponent>()!.ViewReference);
        // One collider on a matching layer is enough, and those on inactive children count.
        return view.GetAllInChildren<Collider>(includeInactive: true)
            .Any(collider => Layers.Contains(AimLayers, collider.SceneObject.Layer));
    }
}
