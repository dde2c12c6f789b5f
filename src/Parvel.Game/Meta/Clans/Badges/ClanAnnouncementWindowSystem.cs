/*
 * Fills the announcement form with the clan's current message and sends the edited one to the clan
 * server. Send checks for expletives locally, locks the form for the wait, then either closes it
 * with a notice or shows the server's reason. The clan data is not changed here.
 */
namespace Systems;

/// <summary>The window in which the leader changes the clan's announcement.</summary>
public sealed class ClanAnnouncementWindowSystem : BaseSystem, IClientSide
{
    private ConnectionsHolderComponent connectionsHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private ClanAnnouncementMonoComponent view = null!;

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        view = Owner.RequireView<ClanAnnouncementMonoComponent>();
        view.Init(clanDataHolder.ClanData.DailyMessage, text => text.Length > 0, Close, () => Send().Forget());
        view.SetInteractable(true);
    }

    private void Close() => Owner.World.Hide(UIIdentifierMap.ClanAnnouncementWindowUIIdentifier);

    private async Task Send()
    {
        var terms = ClanLocalizations.Instance;
        var message = view.Message;
        if (ExpletivesChecker.HasExpletives(message))
        {
            view.SetErrorTerm(terms.HasExpletivesError);
            return;
        }

        // Taken before the wait, so that the notice can still be shown through it after Close.
        var world = Owner.World;
        view.SetErrorText("");
        view.SetInteractable(false);
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new ChangeDailyMessageQdvRequest(message));
        // The player may close the window during the wait; its view must not be touched then.
        if (!Owner.IsAlive())
            return;

        view.SetInteractable(true);
        if (answer.IsRight)
        {
            Close();
            world.ShowNotice(terms.ClanDailyMessageUpdated);
        }
        else
        {
            // A refusal that does not read as a string is shown in its general text form.
            view.SetErrorText(answer.AsLeft.AsString(null) ?? $"{answer.AsLeft}");
        }
    }
}
