namespace Systems;

/// <summary>
/// Ends its entity's music and ambience when the match's result arrives, so that the stinger stands alone. The storm's
/// music goes too: a match that ends in overtime would otherwise carry it through the result.
/// </summary>
public sealed class SoundStopOnGameOverSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<GameOverInfoCommand>
{
    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context)
    {
        Owner.StopInitSounds();
        Owner.StopSound(AudioTriggerIdentifierMap.OnStormStart);
    }
}
