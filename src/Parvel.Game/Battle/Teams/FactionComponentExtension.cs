/*
 * Maps a side to its flag and tests it against the known sides. Everything reads the rounded
 * FactionComponent.Faction, which is 0 without a counter, so such an entity counts as left.
 */
namespace Components;

/// <summary>A set of sides, as the navigation grid and visibility use it.</summary>
[Flags]
public enum FactionsMask : short
{
    None = 0,
    Faction0 = 1,
    Faction1 = 2,
    /// <summary>
    /// Sets all bits, including those without a name.
    /// </summary>
    All = -1,
}

/// <summary>Tells the sides apart.</summary>
public static class FactionComponentExtension
{
    /// <summary>
    /// Flags differ from side numbers: side 1 gives 2. Observers and unknown sides give None.
    /// </summary>
    public static FactionsMask AstarFaction(this FactionComponent faction) =>
        faction.Faction switch
        {
            FactionComponent.LEFT_FACTION => FactionsMask.Faction0,
            FactionComponent.RIGHT_FACTION => FactionsMask.Faction1,
            _ => FactionsMask.None,
        };

    public static bool IsLeft(this FactionComponent faction) =>
        CheckFaction(faction.Faction, FactionComponent.LEFT_FACTION);

    public static bool IsRight(this FactionComponent faction) =>
        CheckFaction(faction.Faction, FactionComponent.RIGHT_FACTION);

    public static bool IsObserver(this FactionComponent faction) =>
        CheckFaction(faction.Faction, FactionComponent.OBSERVER_FACTION);

    public static bool CheckFaction(int first, int second) => first == second;
}
