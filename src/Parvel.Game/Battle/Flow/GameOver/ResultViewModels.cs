namespace Parvel;

/// <summary>One line of the statistics.</summary>
/// <param name="State">One of the constants of <see cref="PlayerEndGameStatisticView"/>.</param>
public sealed record PlayerViewModel(EndTeamMemberData Data, int State, Sprite? CharacterIcon);

/// <summary>One team of the statistics.</summary>
public sealed record TeamViewModel(PlayerViewModel[] Players)
{
    public int TotalKills => Players.Sum(player => player.Data.totalKills);
    public int TotalResources => Players.Sum(player => player.Data.totalAddResources);
}
