namespace Components;

/// <summary>Whether this client shows privileged controls. What they may do is for the server to decide.</summary>
public sealed class ClientRightsComponent : BaseComponent
{
    /// <summary>The marker word that switches the controls on wherever it stands in a command-line argument.</summary>
    public const string StatsArgument = "--stats";

    public bool isAdmin;
    private bool? isAdminCached;

    public bool IsAdmin
    {
        get =>
            isAdminCached ??=
                isAdmin
                || Platform.Services.CommandLine.Any(argument =>
                    argument.Contains(StatsArgument, StringComparison.Ordinal)
                );
        set => isAdminCached = value;
    }

    public override void Clone(IComponent from) => isAdmin = ((ClientRightsComponent)from).isAdmin;
}
