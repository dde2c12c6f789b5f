namespace Parvel.LocalServer;

/// <summary>Something has lost health to a blow.</summary>
/// <param name="Dealer">What struck: usually a projectile.</param>
/// <param name="Source">Whom it is credited to: the hero behind the dealer if there is one, else its tower or the like.</param>
/// <param name="Amount">The health really lost.</param>
public readonly record struct HitCommand(
    EntityRef Target,
    EntityRef Dealer,
    EntityRef Source,
    float Amount,
    int DamageType
) : IGlobalCommand;

/// <summary>Something's health has run out. It is still in the world.</summary>
/// <param name="Killer">The hero, tower or turret that struck the last blow; empty for decay.</param>
/// <param name="Credited">The hero that struck it, or else the last that hurt the victim shortly before; may be empty.</param>
public readonly record struct DiedCommand(EntityRef Victim, EntityRef Killer, EntityRef Credited) : IGlobalCommand;

/// <summary>A hero is back at its fountain.</summary>
public readonly record struct ResurrectedCommand(EntityRef Hero) : IGlobalCommand;
