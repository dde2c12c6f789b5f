namespace Commands;

/// <summary>The result of a match.</summary>
public record struct EndGameData(
    [Field(0)] EndTeamData leftData,
    [Field(1)] EndTeamData rightData,
    [Field(2)] int winFaction,
    [Field(3)] bool allowedReceiveReward
)
{
    public static EndGameData Empty => default;
}

/// <summary>The result of one side.</summary>
public record struct EndTeamData([Field(0)] int victoryScore, [Field(1)] EndTeamMemberData[]? endTeamMembers);

/// <summary>One player's statistics, with the GUID of their hero.</summary>
public record struct EndTeamMemberData(
    [Field(0)] string? name,
    [Field(1)] int totalKills,
    [Field(2)] int totalDeath,
    [Field(3)] int totalAddResources,
    [Field(4)] bool isBest,
    [Field(5)] int totalDamage,
    [Field(6)] int totalHeal,
    [Field(7)] Guid playerGuid
)
{
    /// <summary>Known to the server only: it does not travel.</summary>
    public string? peerId { get; set; }
}
