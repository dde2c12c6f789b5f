namespace Systems;

/// <summary>The two forms in which a client asks the server for a use of an ability.</summary>
public static class AbilityRequests
{
    /// <summary>Whether an aim is sent as a share of the ability's range, as for an attack, or else in metres.</summary>
    public static bool IsAimedInShares(EntityRef ability) => ability.ContainsMask<ProjectileAttackTagComponent>();

    public static void RequestOn(this EntityRef ability, EntityRef user, EntityRef target) =>
        Send(ability.World, new AbilityTargetedNetworkCommand(user.GUID, ability.GetAbilityType(), target.GUID));

    public static void RequestTowards(this EntityRef ability, EntityRef user, Vector2 direction, Vector2 origin) =>
        Send(ability.World, new AbilityNonTargetNetworkCommand(user.GUID, ability.GetAbilityType(), direction, origin));

    private static void Send<T>(World world, T request)
        where T : struct, INetworkCommand => world.Connections.SendCommandToServer(request);
}
