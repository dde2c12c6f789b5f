/*
 * Compares the hero's position with the action points of the linked building place on each update
 * and hides the window when none covers it; ability radii are not considered. If the hero, the
 * link or the place can't be found, the window stays open.
 */
namespace Systems;

/// <summary>Closes a building's window once the local hero has left all action points of its place.</summary>
public sealed class HideByDistanceToPlayerSystem : BaseSystem, IClientSide, IUpdatable
{
    public void UpdateLocal()
    {
        if (
            LazyMainCharacter.TryGet(out var hero)
            && Owner.TryGetQovaComponent(out BuildingPlaceComponent link)
            && Owner.World.TryGetEntityByID(link.BuildingPlace, out var place)
            && !StandsAt(hero, place)
        )
            Owner.Command(new HideUICommand(Owner.UiId));
    }

    /// <summary>
    /// A place without action points counts as left, so its window closes.
    /// </summary>
    private static bool StandsAt(EntityRef hero, EntityRef place)
    {
        if (place.GetActionPointsComponent()?.Points is not { } points)
            return false;

        foreach (var point in points.Values)
        {
            if (point.Covers(place.GetTransformComponent(), hero.WorldPosition))
                return true;
        }

        return false;
    }
}
