namespace Parvel.LocalServer;

/// <summary>Whom a command is sent to. A seat converts to the audience of just itself.</summary>
public readonly struct Audience
{
    private Seat? Only { get; init; }
    private Seat? Except { get; init; }
    private int? Faction { get; init; }

    public static Audience All => default;

    public static implicit operator Audience(Seat seat) => new() { Only = seat };

    public static Audience AllBut(Seat? seat) => new() { Except = seat };

    public static Audience Team(int faction) => new() { Faction = faction };

    public bool Includes(Seat seat) =>
        (Only ?? seat) == seat && Except != seat && (Faction ?? seat.Faction) == seat.Faction;
}
