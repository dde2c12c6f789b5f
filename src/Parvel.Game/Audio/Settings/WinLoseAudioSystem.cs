namespace Systems;

/// <summary>Plays the victory or the defeat stinger, once.</summary>
public sealed class WinLoseAudioSystem : BaseSystem, IClientSide, IReactComponentGlobal<GameOverInfoComponent>
{
    private GameOverInfoComponent? gameOverInfo;

    public override void InitSystem()
    {
        if (Owner.World.GetSingleComponent<GameOverInfoComponent>() is { } info)
            Play(info);
    }

    // The result arrives as the component is added, and nothing removes it before the battle ends: heard on removal
    // alone, the stinger would never play.
    public void ComponentReactGlobal(GameOverInfoComponent component, ChangeTypes changeType)
    {
        if (changeType.HasFlag(ChangeTypes.Added) || changeType.HasFlag(ChangeTypes.Removed))
            Play(component);
    }

    private void Play(GameOverInfoComponent info)
    {
        if (gameOverInfo is not null)
            return;

        gameOverInfo = info;
        var trigger = info.IsWin ? AudioTriggerIdentifierMap.OnBattleWin : AudioTriggerIdentifierMap.OnBattleLose;
        Owner.World.Command(new PlaySoundByIdCommand(trigger, Owner));
    }
}
