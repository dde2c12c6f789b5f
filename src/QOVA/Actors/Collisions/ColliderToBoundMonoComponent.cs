/*
 * Links a collider to its entity: TryGetActor finds this behaviour through the collider and reads
 * Actor from it.
 */
namespace Components;

public enum HitDepthModeType
{
    None,
    ColliderCenter,
}

/// <summary>Ties the collider on its object to an entity.</summary>
public sealed class ColliderToBoundMonoComponent : Behaviour, IHaveActor
{
    public HitDepthModeType HitDepthMode;
    public float projectileHitDepth;

    private bool isColliderLookedUp;

    public Collider? Collider
    {
        get
        {
            // A failed lookup counts as done too, so a missing collider is logged once and stays
            // null.
            if (isColliderLookedUp)
                return field;

            isColliderLookedUp = true;
            if ((field = Get<Collider>()) is null)
                Log.Error($"The collider was not found {SceneObject.Name}");
            return field;
        }
    }

    public EntityRef Actor { get; set; }
}
