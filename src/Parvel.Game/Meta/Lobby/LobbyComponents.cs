namespace Components;

/// <summary>The lobby that the local player is in; 0 until the server names one.</summary>
public sealed class LobbyComponent : BaseComponent, IClientSide
{
    public int LobbyId;

    public override void Clone(IComponent from) => LobbyId = ((LobbyComponent)from).LobbyId;
}

/// <summary>The words, looks and countdown of the dialog in which a player is asked to swap seats.</summary>
public sealed class DialogLobbyComponent : BaseComponent, IClientSide
{
    public string? DescriptionLocalizeTerm;
    public string? OkButtonLocalizeTerm;
    public string? CancelButtonLocalizeTerm;
    public AnimatorController? OkButtonAnimator;
    public AnimatorController? CancelButtonAnimator;
    public int TimerCountdown;

    public override void Clone(IComponent from)
    {
        var source = (DialogLobbyComponent)from;
        DescriptionLocalizeTerm = source.DescriptionLocalizeTerm;
        OkButtonLocalizeTerm = source.OkButtonLocalizeTerm;
        CancelButtonLocalizeTerm = source.CancelButtonLocalizeTerm;
        OkButtonAnimator = source.OkButtonAnimator;
        CancelButtonAnimator = source.CancelButtonAnimator;
        TimerCountdown = source.TimerCountdown;
    }
}

/// <summary>The desktop store's lobbies, which this build does not use.</summary>
public interface SteamLobbyManager;

/// <summary>Holds the desktop store's lobby manager, where there is one.</summary>
public sealed class SteamLobbyManagerComponent : BaseComponent, IClientSide
{
    public SteamLobbyManager? SteamLobbyManager;

    public override void Clone(IComponent from) =>
        SteamLobbyManager = ((SteamLobbyManagerComponent)from).SteamLobbyManager;
}
