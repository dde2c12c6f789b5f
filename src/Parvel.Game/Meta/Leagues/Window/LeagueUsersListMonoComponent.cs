namespace Components;

/// <summary>A row of the leaderboard.</summary>
public sealed class LeagueListItemMonoComponent : Behaviour
{
    public required Label ratingPlace;
    public required Label playerName;
    public required Label ratingAmount;
    public required StateGroup playerState;

    public void SetInfo(int place, string? name, int rating) =>
        (ratingPlace.Text, playerName.Text, ratingAmount.Text) = ($"{place}", name ?? "", $"{rating}");

    public void SetPlayerState(bool isUser) => playerState.State = isUser ? 1 : 0;
}

/// <summary>The leaderboard, which keeps the player's own row in sight at the edge over which it has scrolled.</summary>
public sealed class LeagueUsersListMonoComponent : Behaviour
{
    public required SceneObject usersListParent;
    public required LeagueListItemMonoComponent usersListItemPrefab;
    public required LeagueListItemMonoComponent usersListItemSelfTop;
    public required LeagueListItemMonoComponent usersListItemSelfBottom;

    private readonly List<LeagueListItemMonoComponent> instances = [];
    private LeagueListItemMonoComponent? usersListItemSelfInstance;

    public void SetLeagueUsersInfo(IReadOnlyList<SeasonLeagueRatingElementData> entries, int ownPosition) =>
        ProcessUsersInstances(entries, ownPosition);

    private void ProcessUsersInstances(IReadOnlyList<SeasonLeagueRatingElementData> entries, int ownPosition)
    {
        while (instances.Count < entries.Count)
            instances.Add(usersListItemPrefab.Instantiate(usersListParent));

        foreach (var (position, row) in instances.Index())
        {
            row.SceneObject.SetActive(position < entries.Count);
            if (position < entries.Count)
            {
                Fill(row, position);
                row.SetPlayerState(position == ownPosition);
            }
        }

        usersListItemSelfInstance = instances[ownPosition];
        Fill(usersListItemSelfTop, ownPosition);
        Fill(usersListItemSelfBottom, ownPosition);

        void Fill(LeagueListItemMonoComponent row, int position) =>
            row.SetInfo(position + 1, entries[position].UserName, entries[position].Rating);
    }

    protected override void OnUpdate()
    {
        if (usersListItemSelfInstance is null)
            return;

        // Each pinned copy stands in for the own row once that row has scrolled past its edge; shown while the row is
        // between them, the player's row would be on the board three times.
        var own = usersListItemSelfInstance.SceneObject.Position.Y;
        var (top, bottom) = (usersListItemSelfTop.SceneObject, usersListItemSelfBottom.SceneObject);
        top.SetActive(own >= top.Position.Y);
        bottom.SetActive(own <= bottom.Position.Y);
    }
}
