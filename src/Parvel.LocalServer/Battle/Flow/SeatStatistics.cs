namespace Parvel.LocalServer;

/// <summary>What a seat has achieved, for the result table and the rewards. Rules add to it.</summary>
public sealed class SeatStatistics
{
    public int Kills { get; set; }
    public int Deaths { get; set; }

    /// <summary>Wood and stone delivered.</summary>
    public float Resources { get; set; }

    public float Damage { get; set; }
    public float Healing { get; set; }
}
