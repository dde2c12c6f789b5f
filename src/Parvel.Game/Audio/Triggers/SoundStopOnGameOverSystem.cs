namespace Systems;

/// <summary>Ends its entity's music and ambience when the match's result arrives.</summary>
public sealed class SoundStopOnGameOverSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<GameOverInfoCommand>
{
    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context) =>
        Owner.StopInitSounds();
}
