/*
 * Gives each ally a slot in a list whose index is also the number of its hole in MiniMapFog. On
 * each update the first pass moves the holes of allies on the map, and the second hides those
 * whose entity has left the world. The mask's direction and the radius wait until the main
 * character exists.
 */
namespace Systems;

/// <summary>Keeps a hole in the minimap's fog over each hero of the player's team.</summary>
public sealed class MinimapFogSystem : BaseSystem, IAfterEntityInit, IUpdatable, INeedView, IClientSide
{
    /// <summary>An ally keeps its hole for the whole battle. A hidden hole has no position.</summary>
    private readonly List<(Guid Ally, Vector2? Position)> holes = new(capacity: 5);

    private ConcurrencyList<EntityRef> characters = null!;
    private MinimapCommonDataComponent map = null!;
    private MiniMapFog? miniMapFog;

    public override void InitSystem() => miniMapFog = Owner.FindView<MiniMapFog>();

    public void AfterEntityInit()
    {
        characters = Owner.World.Filter(
            new FilterMask(QMasks.CharacterTagComponent, QMasks.MinimapViewReferenceComponent)
        );
        map = MinimapCommonDataComponent.Of(this);
        LazyMainCharacter.ExecuteWhenExists(CheckMainCharacter, Owner);
    }

    public void UpdateLocal()
    {
        if (miniMapFog is null || !LazyMainCharacter.TryGet(out var hero))
            return;

        ProcessIndicesWithCharacters(miniMapFog, hero);
        ProcessIndicesWithoutCharacters(miniMapFog);
    }

    private void CheckMainCharacter(EntityRef hero)
    {
        miniMapFog?.SetDirection(isLeftTeam: FactionComponent.FactionOf(hero) == FactionComponent.LEFT_FACTION);
        miniMapFog?.SetRadius(hero.GetWardComponent()?.Radius ?? 0);
    }

    private void ProcessIndicesWithCharacters(MiniMapFog fog, EntityRef hero)
    {
        foreach (var character in characters)
        {
            if (character.IsOnSideOf(hero))
                Follow(fog, character);
        }
    }

    private void Follow(MiniMapFog fog, EntityRef ally)
    {
        var index = IndexOf(ally.GUID);
        var position = map.ToMap(ally.WorldPosition);
        // Compares with the last position written, not the last one seen, so small moves add up
        // until the hole follows. A null position does not count as near, so a new ally is written
        // at once.
        if (holes[index].Position?.IsNear(position) == true)
            return;

        holes[index] = (ally.GUID, position);
        fog.SetPosition(index, position);
    }

    /// <summary>
    /// Slots are added but not removed or reordered, so an index stays with its ally. A sixth ally
    /// would get index 5, which the fog ignores.
    /// </summary>
    private int IndexOf(Guid ally)
    {
        for (var index = 0; index < holes.Count; index++)
        {
            if (holes[index].Ally == ally)
                return index;
        }

        holes.Add((ally, null));
        return holes.Count - 1;
    }

    private void ProcessIndicesWithoutCharacters(MiniMapFog fog)
    {
        for (var index = 0; index < holes.Count; index++)
        {
            // Skips holes already hidden and allies still in the world. An ally that only drops
            // out of the filter therefore keeps its hole where it last was.
            if (holes[index] is not (var ally, not null) || Owner.World.TryGetEntityByID(ally, out _))
                continue;

            // Clearing the position makes Follow write the hole again if the same GUID returns,
            // even to the same spot.
            holes[index] = (ally, null);
            fog.HideIndex(index);
        }
    }
}
