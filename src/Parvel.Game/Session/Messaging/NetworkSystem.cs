/*
 * Handles the payload types that NetworkSystemBase does not consume itself, the whole trees and
 * diffs of user and clan data. The base class has already read the type byte, so the stream starts
 * at the data. A dispatcher bound to one tree applies it, and a global command then announces how
 * it arrived.
 */
namespace Systems;

/// <summary>The game's dispatch of pushed payloads, which adds the user data and the clan data.</summary>
public sealed class NetworkSystem : NetworkSystemBase
{
    private DataDispatcher userData = null!;
    private DataDispatcher clanData = null!;

    public override void InitSystem()
    {
        base.InitSystem();
        var world = Owner.World;
        // Each dispatcher is given the data object itself, so both holders must exist before this
        // runs, and replacing a holder's object later would leave the dispatcher writing to the
        // old one.
        userData = new(world.Debug, RoleNames.User, world.GetSingleComponent<UserDataHolderComponent>().UserData);
        clanData = new(world.Debug, RoleNames.Clan, world.GetSingleComponent<ClanDataHolderComponent>().ClanData);
    }

    protected override bool ProcessGameMessage(
        DataReceivedCommand command,
        ClientMessageType type,
        IBinaryReadStream stream
    )
    {
        switch (type)
        {
            case ClientMessageType.UserDataWhole:
                userData.ReadWhole(stream, UserData.ReplicationKeysPolicy);
                // Sent after the read, so that listeners find the new values.
                Owner.World.Command(new UserDataUpdatedCommand(DataUpdateState.Whole));
                return true;
            case ClientMessageType.UserDataDiff:
                userData.ReadDiff(stream, UserData.ReplicationKeysPolicy);
                Owner.World.Command(new UserDataUpdatedCommand(DataUpdateState.Diff));
                return true;
            case ClientMessageType.ClanDataWhole:
                clanData.ReadWhole(stream, ClanData.ReplicationKeysPolicy);
                Owner.World.Command(new ClanDataUpdatedCommand(DataUpdateState.Whole));
                return true;
            case ClientMessageType.ClanDataDiff:
                clanData.ReadDiff(stream, ClanData.ReplicationKeysPolicy);
                Owner.World.Command(new ClanDataUpdatedCommand(DataUpdateState.Diff));
                return true;
            default:
                // The base class then logs the payload as undefined and drops it.
                return false;
        }
    }
}
