namespace Systems;

/// <summary>Which of its three faces the clan screen shows; every tab refreshes when it hears its own.</summary>
public record struct ChangeClanWindowStateCommand(ChangeClanWindowStateCommand.ClanWindowState State) : ICommand
{
    public enum ClanWindowState
    {
        NoClan,
        InClan,
        Limb,
    }
}
