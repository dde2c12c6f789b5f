/*
 * Breaks a SpawnProjectilesCommand, whose arrays run in parallel, into single orders: entry i of
 * each array goes into order i, and the owner, ability and target are repeated in each.
 */
namespace Commands;

public static class ProjectileOrders
{
    /// <summary>One order for each projectile that all six arrays describe.</summary>
    public static IEnumerable<SpawnProjectileCommand> Split(this SpawnProjectilesCommand shot)
    {
        if (shot is not ({ } containers, { } positions, { } angles, { } origins, { } delays, { } flags, _, _, _))
            return [];

        int[] lengths =
        [
            containers.Length,
            positions.Length,
            angles.Length,
            origins.Length,
            delays.Length,
            flags.Length,
        ];
        // The shortest array sets the count, so lengths 3, 3, 2, 3, 3, 3 give two orders and no
        // index runs past an end. The orders are built only as the caller enumerates.
        return Enumerable
            .Range(0, lengths.Min())
            .Select(i => new SpawnProjectileCommand(
                containers[i],
                positions[i],
                angles[i],
                origins[i],
                delays[i],
                flags[i],
                shot.Owner,
                shot.SpawnProjectileAbilityId,
                shot.Target
            ));
    }
}
