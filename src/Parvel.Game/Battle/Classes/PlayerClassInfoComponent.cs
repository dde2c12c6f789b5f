namespace Components;

/// <summary>The local player's chosen class for each tier.</summary>
public sealed class PlayerClassInfoComponent : NetworkVersionedBaseComponent
{
    [Field(0)]
    public ClassInfo[] ClassTiers = [];

    /// <exception cref="InvalidOperationException">The tier is missing or listed twice.</exception>
    public ClassInfo GetClassInfoByTier(int tierId) => ClassTiers.Single(info => info.tierID == tierId);
}
