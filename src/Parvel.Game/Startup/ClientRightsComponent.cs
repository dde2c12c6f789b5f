namespace Components;

/// <summary>Whether this client shows privileged controls. What they may do is for the server to decide.</summary>
public sealed class ClientRightsComponent : BaseComponent
{
    /// <summary>The command-line option that switches the controls on.</summary>
    public const string StatsArgument = "--stats";

    public bool isAdmin;
    private bool? isAdminCached;

    // Taken from the parsed option rather than from any argument that contains the word: a data folder whose name
    // held it would otherwise switch the controls on.
    public bool IsAdmin
    {
        get => isAdminCached ??= isAdmin || LaunchOptions.Current.ShowsPrivilegedControls;
        set => isAdminCached = value;
    }

    public override void Clone(IComponent from) => isAdmin = ((ClientRightsComponent)from).isAdmin;
}
