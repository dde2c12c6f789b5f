namespace Components;

/// <summary>The servers to choose from when the version document is ignored.</summary>
public sealed class ServerConnectionsComponent : BaseComponent, IClientSide
{
    public ServerConnectionBluePrint[] ServerConnectionBluePrints = [];

    /// <summary>The one that the command line names, as in <c>-Local</c>, or else the last active one.</summary>
    public ServerConnectionBluePrint GetConnection() =>
        Platform.Services.CommandLine.Select(NamedBy).FirstOrDefault(named => named is not null)
        ?? Array.FindLast(ServerConnectionBluePrints, connection => connection.IsActive)
        ?? throw new InvalidOperationException("No server connection is active.");

    public override void Clone(IComponent from) =>
        ServerConnectionBluePrints = [.. ((ServerConnectionsComponent)from).ServerConnectionBluePrints];

    private ServerConnectionBluePrint? NamedBy(string argument) =>
        argument.Length == 0
            ? null
            : Array.Find(ServerConnectionBluePrints, connection => connection.Name == argument[1..]);
}
