using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>One of a match's ten places, held by a player or by nobody.</summary>
public sealed class Seat
{
    private readonly Match match;

    /// <param name="standIn">The name of the hero while nobody plays it.</param>
    internal Seat(Match match, int faction, int slot, Player? player, string standIn = "")
    {
        (this.match, Faction, Slot) = (match, faction, slot);
        Name = player?.Name ?? standIn;
        Attendee = player is null ? null : new Attendee(this, player);
    }

    public int Faction { get; }

    /// <summary>An observer's seat: its hero is the observer's character, which only its own client has.</summary>
    public bool IsObserver => Faction == FactionComponent.OBSERVER_FACTION;

    /// <summary>From 0 to 4.</summary>
    public int Slot { get; }

    public string Name { get; }

    /// <summary>Null for an empty seat.</summary>
    public Player? Player => Attendee?.Player;

    /// <summary>Whether a player's client is in the match at this moment.</summary>
    public bool IsPresent => Attendee is { IsPlaying: true };

    /// <summary>Whether nobody will ever play here: the seat was empty, or its player has left.</summary>
    public bool IsVacant => Attendee is null or { IsReleased: true };

    /// <summary>The same entity for the whole match, dead or alive. Empty in a seat that the room's kind leaves unfilled.</summary>
    public EntityRef Hero { get; internal set; }

    /// <summary>The slot manager, which holds the seat's wood, stone and kills.</summary>
    public EntityRef Manager { get; internal set; }

    /// <summary>What the seat's client may move: its hero, unless a rule has handed it a vehicle.</summary>
    public EntityRef Steered
    {
        get => field.IsAlive() ? field : Hero;
        set;
    }

    /// <summary>Where the hero appears and returns.</summary>
    public Spot Home => match.Map.Bases[Faction].Spawn(Slot);

    public SeatStatistics Statistics { get; } = new();

    /// <summary>The time to the client and back, as last measured; 0 without one.</summary>
    public int RoundTripMs { get; internal set; }

    internal Attendee? Attendee { get; }

    /// <summary>Acts as if the seat's client had sent the command. This is how bots play.</summary>
    public void Intend<T>(T command, EntityRef addressee = default)
        where T : struct, INetworkCommand => match.Intents.Dispatch(this, addressee, command);

    /// <summary>Sends ahead of the tick's changes, even to a client that is still loading.</summary>
    public void SendNow<T>(T command)
        where T : struct, INetworkCommand => Attendee?.SendNow(Frames.Pack(command));

    /// <summary>Drops the seat's connection for something that no honest client does.</summary>
    public void Expel(string why) => Attendee?.Expel(why);

    /// <summary>A player's seat is named as its player is, so that a warning about it says who they are.</summary>
    public override string ToString() => $"{(object?)Player ?? Name} ({Faction}/{Slot})";
}
