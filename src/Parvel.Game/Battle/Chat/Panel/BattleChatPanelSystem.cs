/*
 * Adds a two-way channel switch to the chat panel. When the base class reports its feed ready,
 * OnInit hooks up the channel button and shows the general channel. Each switch sets the button's
 * look and then has the base class change its channel and redraw the feed from the stored history.
 */
namespace Systems;

/// <summary>The battle's chat panel, which switches between the general channel and the team's.</summary>
public sealed class BattleChatPanelSystem : ChatPanelSystem
{
    private const int GeneralChannelState = 0;
    private const int TeamChannelState = 1;

    public bool IsOpened => Owner.FindView<ChatPanelMonoComponent>() is { IsChatOpened: true };

    private ChatChannelButtonMonoComponent ChannelButton => Owner.RequireView<ChatChannelButtonMonoComponent>();

    public void SwitchChannelToGeneral() => Switch(ChatDescription.BattleAllChannel, GeneralChannelState);

    public void SwitchChannelToTeam() => Switch(BattleChatSystem.GetTeamChannel(), TeamChannelState);

    private void OnSwitchChannel()
    {
        // The team's channel is looked up at each click, and from any other channel the click
        // leads to the team's.
        if (Channel == BattleChatSystem.GetTeamChannel())
            SwitchChannelToGeneral();
        else
            SwitchChannelToTeam();
    }

    protected override void OnInit()
    {
        ChannelButton.Button.Clicked.Add(OnSwitchChannel);
        SwitchChannelToGeneral();
    }

    private void Switch(byte channel, int look)
    {
        ChannelButton.StateGroup.State = look;
        ShowCurrentChannelHistory(channel);
    }

    private void ShowCurrentChannelHistory(byte channel) => ShowChannel(channel);
}
