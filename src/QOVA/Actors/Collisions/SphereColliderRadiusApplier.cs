/*
 * Carries a radius on the entity and copies it to a sphere collider in the view.
 */
namespace Components;

public sealed class SphereColliderRadiusComponent : BaseComponent, IClientSide
{
    public float Value = 2.5f;

    public override void Clone(IComponent from) => Value = ((SphereColliderRadiusComponent)from).Value;
}

/// <summary>Sizes a sphere collider from its entity's <see cref="SphereColliderRadiusComponent"/>.</summary>
public sealed class SphereColliderRadiusApplier : Behaviour, IHaveActor
{
    public required SphereCollider Collider { get; init; }

    public EntityRef Actor { get; set; }

    /// <summary>
    /// Runs on start, so Actor has to be set by then. Without the component the collider keeps its
    /// radius; later changes to Value are not picked up here.
    /// </summary>
    protected override void OnStart()
    {
        if (Actor.TryGetQovaComponent<SphereColliderRadiusComponent>(out var radius))
            Collider.Radius = radius.Value;
    }
}
