namespace Components;

/// <summary>A league's icon, and optionally its name.</summary>
public sealed class LeagueInfoMonoComponent : Behaviour
{
    public Label? leagueName { get; init; }
    public required Image leagueIcon { get; init; }

    public void SetInfo(Sprite icon, string nameTerm)
    {
        leagueIcon.Sprite = icon;
        leagueName?.Term = nameTerm;
    }
}
