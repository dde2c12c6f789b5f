namespace Parvel;

/// <summary>Gives a tagged connection entity its room, or destroys it after a pause so that a new one asks again.</summary>
internal static class RoomRequest
{
    private const int RetryDelayMs = 5000;

    public static void Start(EntityRef connection, string role, Func<Task<RoomConnectionData?>> findRoom) =>
        ConnectTask(connection, role, findRoom).Forget();

    private static async Task ConnectTask(EntityRef connection, string role, Func<Task<RoomConnectionData?>> findRoom)
    {
        connection.GetOrAddComponent<ConnectionInProgressComponent>();
        var room = await TryFind(findRoom);
        if (!connection.IsAlive())
            return;

        if (room is null)
        {
            await MainThread.Delay(RetryDelayMs);
            connection.QovaDestroy();
            return;
        }

        connection.World.Command(new AddOrUpdateConnectionCommand(room, role));
        connection.RemoveQovaComponent<ConnectionInProgressComponent>();
    }

    private static async Task<RoomConnectionData?> TryFind(Func<Task<RoomConnectionData?>> findRoom)
    {
        try
        {
            return await findRoom();
        }
        catch (Exception exception)
        {
            // Without the retry, the entity would wait for its room for ever.
            Log.Exception(exception);
            return null;
        }
    }
}
