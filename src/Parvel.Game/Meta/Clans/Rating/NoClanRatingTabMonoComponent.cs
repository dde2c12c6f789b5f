namespace Components;

/// <summary>The rating of a player without a clan.</summary>
public sealed class NoClanRatingTabMonoComponent : ClanRatingTabMonoComponent;
