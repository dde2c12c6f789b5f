namespace Parvel.LocalServer;

/// <summary>The stages of a match, in order.</summary>
public enum MatchPhase
{
    /// <summary>The players' clients are loading.</summary>
    Loading,

    /// <summary>The intro and the countdown; heroes are kept in their fountains.</summary>
    PreStart,

    Playing,

    /// <summary>Regular time has run out with no winner.</summary>
    Overtime,

    Over,
}

/// <summary>The match has entered a phase.</summary>
public readonly record struct MatchPhaseCommand(MatchPhase Phase) : IGlobalCommand;

/// <summary>A seat's client is about to be told to load the map. Only <see cref="Seat.SendNow"/> reaches it before that.</summary>
public readonly record struct SeatLoadingCommand(Seat Seat) : IGlobalCommand;

/// <summary>A seat's client has built every entity: at the start, or anew after a restart in mid-match.</summary>
public readonly record struct SeatJoinedCommand(Seat Seat) : IGlobalCommand;

/// <summary>A network component has been changed, or is about to be, within this tick.</summary>
public readonly record struct ComponentEditedCommand(IComponent Component) : IGlobalCommand;

/// <summary>A seat has been given its hero.</summary>
public readonly record struct HeroSpawnedCommand(Seat Seat) : IGlobalCommand;
