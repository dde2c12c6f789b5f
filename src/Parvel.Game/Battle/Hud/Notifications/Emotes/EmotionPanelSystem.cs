/*
 * Connects the chat panel to emotes and keys. InitSystem finds the panel and subscribes to its
 * emote items, whose clicks go through the inherited TryEmote. Input commands then open, close or
 * switch the panel, depending on which of its tabs is open and on the lock flag that
 * InputLockStateCommand last set.
 */
namespace Systems;

/// <summary>Sends the emotes that are clicked in the chat panel, and works the panel by its keys.</summary>
public sealed class EmotionPanelSystem
    : EmoteSystem,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<ExecuteAbilityClientCommand>,
        IReactGlobalCommand<InputLockStateCommand>
{
    private ChatPanelMonoComponent panel = null!;
    private bool inputIsLocked;
    private bool isTeamChatChannel;

    public override void InitSystem()
    {
        panel = Owner.RequireView<ChatPanelMonoComponent>();
        Owner.View.TryGetComponents<NotificationPanelItemMonoComponent>(out var items);
        foreach (var item in items)
            item.Clicked.Add(() => OnEmoteClicked(item.Id));
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        var input = command.Context;
        // The lock holds back opening and closing by key, but not the channel switch, which asks
        // only for an open chat.
        if (input.IsOpenChat() && !inputIsLocked)
            TogglePanel();
        else if (input.IsSwitchChatChannel() && panel.IsChatOpened)
            SwitchChannel();
        else if (panel.IsEmotionsOpened && !inputIsLocked && IsSkillKey(input))
            panel.Close();
    }

    public void CommandGlobalReact(ExecuteAbilityClientCommand command)
    {
        if (!panel.IsEmotionsOpened && !inputIsLocked)
            panel.Close();
    }

    public void CommandGlobalReact(InputLockStateCommand command) => inputIsLocked = command.State;

    private void OnEmoteClicked(int emote)
    {
        // The panel stays open when TryEmote refuses, as while the cooldown runs, so the player
        // can click again.
        if (TryEmote(emote))
            panel.Close();
    }

    // The key keeps a channel of its own, which the panel's channel button does not move.
    private void SwitchChannel()
    {
        isTeamChatChannel = !isTeamChatChannel;
        if (Owner.World.GetSingleSystem<BattleChatPanelSystem>() is not { } chat)
            return;

        if (isTeamChatChannel)
            chat.SwitchChannelToTeam();
        else
            chat.SwitchChannelToGeneral();
    }

    private void TogglePanel()
    {
        // One key serves both ways: it closes whichever tab is open, and otherwise opens the panel
        // on the chat tab.
        if (panel.IsChatOpened || panel.IsEmotionsOpened)
        {
            panel.Close();
            return;
        }

        panel.Open();
        panel.SelectChatTab();
    }

    /// <summary>
    /// The basic attack counts only when the platform component exists and its
    /// CheckCanExecuteAttack is true; a missing component fails the pattern.
    /// </summary>
    private bool IsSkillKey(InputContext input) =>
        input.IsPrimarySkill()
        || input.IsSecondarySkill()
        || input.IsUltimateSkill()
        || (
            input.IsWhiteAttack()
            && Owner.World.GetSingleComponent<InputPlatformDependenceComponent>() is { CheckCanExecuteAttack: true }
        );
}
