namespace Systems;

/// <summary>Sends the local hero's emotes, each system no more often than its entity's cooldown allows.</summary>
public abstract class EmoteSystem : BaseSystem, IClientSide
{
    private Throttle emotes;

    /// <returns>False while the hero is dead or the cooldown runs.</returns>
    protected bool TryEmote(int emote)
    {
        if (
            !LazyMainCharacter.TryGet(out var hero)
            || hero.ContainsMask(QMasks.DeathTagComponent)
            || !emotes.TryPass(Owner.GetAmount(CountersMap.Cooldown))
        )
            return false;

        if (Owner.World.GetSingleComponent<EmotionsConfigurationComponent>().Emotions.TryGetValue(emote, out var setup))
            Owner.World.Connections.SendCommandToServer(
                new NotificationNetworkCommand(emote, hero.GUID, setup.SendToAllFactions, 0, null)
            );
        return true;
    }
}
