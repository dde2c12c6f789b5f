using System.Globalization;

namespace Components;

/// <summary>The lobby screen: its header, both teams' seats, the countdown and the administrator's state.</summary>
public sealed class LobbyUIMonoComponent : Behaviour
{
    public const int AdminState = 1;

    public string headerLocalizationTerm = "lobby_header";
    public required Label serverName;
    public TeamItems[] teams = [];
    public required LobbyTimer timer;
    public StateGroup? adminState;

    private string shownName = "";

    /// <summary>The seats of one team, in order.</summary>
    public sealed class TeamItems
    {
        public TeamMemberItem[] Items = [];
    }

    /// <summary>Shows the translated header and the lobby's number, the last word of its name.</summary>
    public void SetServerName(string? name)
    {
        shownName = name ?? "";
        var header = Localization.Translate(headerLocalizationTerm);
        var number = shownName.Split(' ')[^1];
        serverName.Text = int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var lobby)
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", header, lobby)
            : header;
    }

    public void SetTeam(int team, PlayerInfo[]? players, LobbySlot clientSlot)
    {
        if (players is not { Length: > 0 } || team >= teams.Length)
            return;

        // A team, or seats, beyond those that the screen lays out would throw: such seats are left unshown.
        var items = teams[team].Items;
        for (var seat = 0; seat < players.Length && seat < items.Length; seat++)
        {
            items[seat].ClientSlot = clientSlot;
            if (players[seat].IsEmpty)
                items[seat].SetEmpty();
            else
                items[seat].SetOccupied(players[seat].PeerId, players[seat].Name);
        }
    }

    public void EnableGameStartedUI(float remainingTime) => timer.Init(remainingTime);

    public void DisableGameStartedUI() => timer.Hide();

    public void EnableAdminUI() => adminState?.State = AdminState;

    /// <summary>The first free seat's button, walking the teams backwards if asked.</summary>
    public bool TryGetAvailableTeamButton(out TeamButton? button, bool reverse)
    {
        foreach (var team in reverse ? teams.Reverse() : teams)
        {
            if (team.Items.FirstOrDefault(item => item.IsEmpty) is { } free)
            {
                button = free.Button;
                return true;
            }
        }
        button = null;
        return false;
    }

    protected override void OnWake() => Localization.LanguageChanged.Add(Retranslate);

    protected override void OnDestroy() => Localization.LanguageChanged.Remove(Retranslate);

    private void Retranslate() => SetServerName(shownName);
}
