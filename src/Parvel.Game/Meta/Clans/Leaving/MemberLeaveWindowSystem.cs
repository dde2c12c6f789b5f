using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>Confirms that a member leaves, and closes its window once the request has ended either way.</summary>
public sealed class MemberLeaveWindowSystem : BaseSystem, IClientSide
{
    private const string DisconnectError = "disconnect";

    private ConnectionsHolderComponent connectionsHolder = null!;
    private MemberLeaveWindowMonoComponent leaveWindow = null!;

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        leaveWindow = Owner.RequireView<MemberLeaveWindowMonoComponent>();
        leaveWindow.SetInteractableButtons(true);
        leaveWindow.Confirm.Clicked.Add(() => Leave().Forget());
    }

    private async Task Leave()
    {
        var world = Owner.World;
        leaveWindow.SetInteractableButtons(false);
        try
        {
            var answer = await connectionsHolder.SendMessage(RoleNames.Clan, new LeaveClanQdvRequest());
            if (answer.IsRight || answer.AsLeft.AsString(null) == DisconnectError)
                Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
            else
                Fail(world, $"{answer.AsLeft}");
        }
        catch (Exception failure)
        {
            Fail(world, failure.Message);
        }

        // The window's buttons, its close button among them, stay locked once the request has gone, so left open it
        // could never be put away again.
        world.Hide(UIIdentifierMap.ClanMemberLeaveWindowUIIdentifier);
    }

    private void Fail(World world, string text)
    {
        world.Debug.LogError(text, this);
        world.Command(new EnableUICommand(UIIdentifierMap.UserMainScreenUIIdentifier));
        world.Command(new DisableUICommand(UIIdentifierMap.ClanScreenUIIdentifier));
    }
}
