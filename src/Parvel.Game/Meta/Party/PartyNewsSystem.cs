namespace Systems;

/// <summary>
/// Tells the player party news that the party's data cannot: that an invitation was declined, or that the leader has
/// left. It waits for nobody in a room, whose screens are no place for news of the menu.
/// </summary>
public sealed class PartyNewsSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<QvdEventCommand<PartyNewsEvent, PartyNewsData>>
{
    public void CommandGlobalReact(QvdEventCommand<PartyNewsEvent, PartyNewsData> command)
    {
        var world = Owner.World;
        if (world.GetSingleComponent<UserDataHolderComponent>()?.UserData.BattleState.Type is not BattleStateType.None)
            return;

        var news = command.Value;
        world.ShowDialog(
            new InitDialogWindowCommand
            {
                DescriptionLocalizeTerm = news.News switch
                {
                    PartyNews.InvitationDeclined => "party_invite_declined",
                    _ => "party_leader_left",
                },
                DescriptionFormatArgs = [Markup.Escape(news.Player.Name ?? "")],
                OkButtonLocalizeTerm = "ui_ok",
                OkButtonClick = () => world.Hide(UIIdentifierMap.DialogWindowUIIdentifier),
            }
        );
    }
}
