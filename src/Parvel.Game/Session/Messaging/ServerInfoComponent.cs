namespace Components;

/// <summary>What the client knows of the room that it is in.</summary>
public sealed class ServerInfoComponent : BaseComponent
{
    public const int NoMessage = -1;

    public int ServerTickMs;

    /// <summary>The highest index among the game messages so far, from which the server resumes after a drop.</summary>
    public int LastMessageIndex = NoMessage;

    public override void Clone(IComponent from)
    {
        var source = (ServerInfoComponent)from;
        (ServerTickMs, LastMessageIndex) = (source.ServerTickMs, source.LastMessageIndex);
    }
}
