/*
 * Runs the clan window from the command that opens it to the player's answer. Show asks the server
 * for the details, lets Choose pick the button state, attaches the matching actions and fills the
 * view. Those actions lead to Join or Answer, which lock the buttons, send one request and hide
 * the window whatever the outcome. In every answer, Left carries the error and Right the result.
 */
using System.Globalization;
using Buttons = Components.ClanInfoWindowMonoComponent.ButtonsState;

namespace Systems;

/// <summary>Shows one clan in detail, and offers to join it, to ask to, or to answer its invitation; else says why not.</summary>
public sealed class ClanInfoWindowSystem : BaseSystem, IReactCommand<InitClanInfoWindowCommand>, IClientSide
{
    private static readonly ReadValueSerializer ReadValueSerializer = new();

    private ClanInfoWindowMonoComponent clanInfoWindowMono = null!;
    private ClanInfoComponent clanInfo = null!;
    private ConnectionsHolderComponent connectionsHolder = null!;
    private UserDataHolderComponent userDataHolder = null!;

    public override void InitSystem()
    {
        clanInfoWindowMono = Owner.View!.SceneObject.Get<ClanInfoWindowMonoComponent>()!;
        Owner.TryGetQovaComponent(out clanInfo);
        connectionsHolder = Owner.World.Connections;
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
    }

    /// <summary>
    /// The command returns at once; the window fills in while Show goes on by itself.
    /// </summary>
    public void CommandReact(InitClanInfoWindowCommand command) => Show(command.Clan).Forget();

    /// <summary>The first rule that fits decides; an invitation goes before every limit.</summary>
    public static (Buttons State, bool OkEnabled, string? ErrorTerm) Choose(
        UserClanData mine,
        ClanDetailedInfoData detail,
        ClanInfoComponent terms
    )
    {
        var info = detail.Info;
        // Fullness is worked out up front because both branches need it, for players with and
        // without a clan.
        var isFull = ClanPlayer.IsFull(info.MembersCount);
        if (mine.CurrentClan.IsEmpty)
        {
            // An invited player gets the accept and decline buttons even if the clan is full or
            // closed.
            if (mine.Invites.Values.Any(invite => invite.ClanInfo.Id == info.Id))
                return (Buttons.PlayerInvitedInClan, true, null);
            // Comes before the join type, so a full private clan shows the member limit and does
            // not offer a request that needs a free place.
            if (isFull)
                return (Buttons.Restriction, false, terms.ErrorMembersMaxLocalizeTerm);
            if (info.JoinType == ClanJoinDescription.Private)
                return (Buttons.RequestToJoin, true, null);
            if (info.JoinType == ClanJoinDescription.Closed)
                return (Buttons.Restriction, false, terms.ErrorClasIsCloseLocalizeTerm);
            return (Buttons.JoinIsPossible, true, null);
        }

        // The player's own clan is tested before fullness, so a member of a full clan reads that
        // it is their own, not that it has no room.
        if (mine.CurrentClan.Id == info.Id)
            return (Buttons.Restriction, false, terms.ErrorYourClanLocalizeTerm);
        return (
            Buttons.Restriction,
            false,
            isFull ? terms.ErrorMembersMaxLocalizeTerm : terms.ErrorTryNewClanWhenInClanLocalizeTerm
        );
    }

    private async Task Show(ClanInfoData clan)
    {
        var view = clanInfoWindowMono;
        // Cleared before the request goes out, so no action of an earlier clan can run during the
        // wait. A Restriction result sets none afterwards, and the buttons then stay without
        // effect.
        view.ReplaceActions(null, null);
        view.UpdateLoadingState(true);
        var answer = await connectionsHolder.SendMessage(RoleNames.User, new GetClanDetailedInfoQdvRequest(clan.Id));
        if (!Owner.IsAlive())
            return;

        var detail = new ClanDetailedInfoData();
        if (answer.IsRight)
            ClanInfoWindowSystem.ReadValueSerializer.Read(detail, answer.AsRight, Consts.AllKeysPolicy);
        else
            detail.Info.Set(clan);

        var (state, isOkEnabled, error) = Choose(userDataHolder.UserData.ProgressionState.UserClan, detail, clanInfo);
        // Copied to a local so that the click handlers send the id of the clan on display.
        var clanId = detail.Info.Id;
        switch (state)
        {
            case Buttons.PlayerInvitedInClan:
                view.ReplaceActions(
                    () => Answer(new AcceptClanInviteQdvRequest(clanId), "Error accept:\r\n{0}").Forget(),
                    () => Answer(new DeclineClanInviteQdvRequest(clanId), "Error decline:\r\n{0}").Forget()
                );
                break;
            case Buttons.JoinIsPossible or Buttons.RequestToJoin:
                view.ReplaceActions(() => Join(clanId).Forget(), null);
                break;
        }

        // Awaited before the loading view goes away, so the panels appear with their icon already
        // set.
        await view.Init(state, detail, isOkEnabled, error);
        if (Owner.IsAlive())
            view.UpdateLoadingState(false);
    }

    /// <summary>
    /// Serves both direct joining and asking to join: the same request goes out, with the message
    /// as it reads at the time of the click.
    /// </summary>
    private async Task Join(string? clanId)
    {
        var view = clanInfoWindowMono;
        // Held in a local because the code after the wait still needs the world to hide the window
        // and show the dialog.
        var world = Owner.World;
        view.SetActiveButtons(false);
        var answer = await connectionsHolder.SendMessage(
            RoleNames.User,
            new SendClanRequestQdvRequest(clanId, view.RequestMessage)
        );
        world.Hide(UIIdentifierMap.ClanInfoWindowUIIdentifier);
        // Either outcome labels the accept button; an alarm shows only its other one, which keeps its own label.
        var terms = ClanLocalizations.Instance;
        var outcome = new InitConfirmWindowCommand
        {
            State = answer.IsLeft ? ConfirmWindowState.AlarmState : ConfirmWindowState.NoticeState,
            DescriptionTerm = answer.IsLeft
                ? string.Format(
                    Localization.Culture,
                    terms.SendingJoinToClanError,
                    answer.AsLeft.AsString(null) ?? $"{answer.AsLeft}"
                )
                : terms.ClanRequestIsSent,
            AcceptButtonLabelTerm = terms.OKButton,
        };
        // The view may be gone once the window is hidden; if it lives on, its buttons must be
        // unlocked for the next clan shown.
        if (!view.IsGone())
            view.SetActiveButtons(true);
        world.ShowDialog(outcome);
    }

    /// <summary>
    /// The failure text is a format whose {0} receives the error. It goes only to the log; the
    /// player just sees the window close, as after a success.
    /// </summary>
    private async Task Answer(IMessage request, string failure)
    {
        var view = clanInfoWindowMono;
        var world = Owner.World;
        view.SetActiveButtons(false);
        var answer = await connectionsHolder.SendMessage(RoleNames.User, request);
        world.Hide(UIIdentifierMap.ClanInfoWindowUIIdentifier);
        if (answer.IsLeft)
            world.Debug.LogError(string.Format(CultureInfo.InvariantCulture, failure, answer.AsLeft));
        if (!view.IsGone())
            view.SetActiveButtons(true);
    }
}
