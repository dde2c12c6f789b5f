/*
 * Keeps a snapshot of how many characters of each faction play each hero class. UpdateClassInfo
 * rebuilds it from the world and marks the component dirty, and the class limit check reads it
 * through GetOtherPlayersCountOfClass. Between two recounts the numbers can lag behind the
 * characters' real classes.
 */
namespace Components;

/// <summary>The class counts of each team, by faction. The server counts; clients receive the result.</summary>
public sealed class TeamInfoComponent : NetworkVersionedBaseComponent
{
    [Field(0)]
    public Dictionary<int, TeamInfo> teamInfos = [];

    /// <summary>
    /// A team without an entry gives 0 even for an override class, which a known team reports as
    /// int.MaxValue.
    /// </summary>
    public int GetClassCount(int team, int classId) =>
        teamInfos.TryGetValue(team, out var info) ? info.GetClassCount(classId) : 0;

    /// <summary>How many of the character's teammates play the class.</summary>
    public int GetOtherPlayersCountOfClass(EntityRef character, int classId)
    {
        var count = GetClassCount((int)character.GetAmount(CountersMap.Faction), classId);
        var playsIt =
            character.TryGetQovaComponent(out ClassInfoComponent? classes)
            && classes.GetActualClass().ClassId == classId;
        // The character is taken out of its own class's count: 3 players including it give 2. The
        // test for a positive count avoids -1 when the snapshot does not hold the character yet.
        return playsIt && count > 0 ? count - 1 : count;
    }

    /// <summary>Counts anew. A team that has no character just now keeps its last counts.</summary>
    public void UpdateClassInfo()
    {
        var characters = new FilterMask(QMasks.ClassInfoComponent, QMasks.CharacterTagComponent);
        var observers = new FilterMask(QMasks.ObserverTagComponent);
        var recounted = new HashSet<int>();
        foreach (var character in Owner.World.Filter(characters, observers, includeAny: false, excludeAny: true))
        {
            if (
                !character.TryGetAmount(CountersMap.Faction, out var faction)
                || HeroClassOf(character) is not { } classId
            )
                continue;

            var team = (int)faction;
            // Only the first character met of a team replaces the old counts; later ones add to
            // the new entry. Resetting for each character would leave every count at 1.
            if (recounted.Add(team))
                teamInfos[team] = new TeamInfo();
            teamInfos[team].AddClass(classId);
        }

        IsDirty = true;
    }

    private static int? HeroClassOf(EntityRef character)
    {
        if (!character.TryGetQovaComponent(out ClassInfoComponent? classes))
            return null;

        // A hero using a machine has an override class on top, so the hero class beneath is
        // counted. If that is an override too, the character is left out.
        var counted = classes.GetActualClass().IsOverrideClass ? classes.GetBaseClass() : classes.GetActualClass();
        return counted.IsOverrideClass ? null : counted.ClassId;
    }
}
