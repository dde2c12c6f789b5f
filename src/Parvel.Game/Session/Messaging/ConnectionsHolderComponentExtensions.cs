using System.Diagnostics.CodeAnalysis;
using Network;

namespace Components;

/// <summary>The only way to a server. What is sent to a role that has no live connection is dropped.</summary>
public static class ConnectionsHolderComponentExtensions
{
    private static readonly IAwaiter<IEither<IValue, IValue>> PeerNotFound = new Left<IValue, IValue>(
        new StringValue("peer_not_found")
    ).ToAsync();

    // One per thread: the encoder reuses a single stream, and worlds that run side by side on other threads (as the
    // test suites run them) would otherwise write into it at once and send each other's bytes.
    [field: ThreadStatic]
    private static MessageEncoder Encoder => field ??= new MessageEncoder(new WriteBinarySerializer());

    extension(World world)
    {
        public ConnectionsHolderComponent Connections => world.GetSingleComponent<ConnectionsHolderComponent>();

        /// <summary>The room that the player is in, or the user room when there is none.</summary>
        /// <remarks>
        /// The back key's question asks for the room before the player's data exists; reading the missing holder
        /// would throw, so a client without data counts as in no room.
        /// </remarks>
        public string GetSuitableRole() =>
            world.GetSingleComponent<UserDataHolderComponent>()?.UserData.BattleState.Type switch
            {
                BattleStateType.Lobby => RoleNames.Lobby,
                BattleStateType.Battle => RoleNames.Battle,
                BattleStateType.Tutorial => RoleNames.Tutorial,
                _ => RoleNames.User,
            };

        public void GetSuitableRole(out string roleName) => roleName = world.GetSuitableRole();
    }

    extension(ConnectionsHolderComponent holder)
    {
        public bool TryGetPeer(string roleName, [NotNullWhen(true)] out NetworkPeer? peer)
        {
            peer =
                holder.Hosts.TryGetValue(roleName, out var entity) && entity.IsAlive()
                    ? entity.GetConnectionHostComponent()?.Peer
                    : null;
            return peer is not null;
        }

        /// <summary>Fails with the server's refusal, or with "peer_not_found", "timeout" or "disconnect".</summary>
        public IAwaiter<IEither<IValue, IValue>> SendMessage(string roleName, IMessage message) =>
            holder.TryGetPeer(roleName, out var peer) ? peer.Request(Encoder.Encode(message)) : PeerNotFound;

        public void SendUnreliableMessage(string roleName, IMessage message)
        {
            if (holder.TryGetPeer(roleName, out var peer))
                peer.UnreliableRequest(Encoder.Encode(message));
        }

        /// <param name="address">The entity that the command is for; empty for the room as a whole.</param>
        /// <param name="roleName">By default, the room that the player is in.</param>
        public void SendCommandToServer<T>(
            T networkCommand,
            Guid address = default,
            bool reliable = true,
            string? roleName = null
        )
            where T : struct, INetworkCommand
        {
            var world = holder.Owner.World;
            string role;
            if (!string.IsNullOrEmpty(roleName))
                role = roleName;
            else if (world is not null)
                role = world.GetSuitableRole();
            // Systems still send while the world is torn down. The holder of an entity that is gone has no owner and so
            // no world to choose the room by: the choice would fail on the null world, so such a command is dropped.
            else
                return;

            var message = new QOVAMessage(ResolversMap.Instance.PackResolverContainer(networkCommand, address, world));
            if (reliable)
                holder.SendMessage(role, message);
            else
                holder.SendUnreliableMessage(role, message);
        }
    }
}
