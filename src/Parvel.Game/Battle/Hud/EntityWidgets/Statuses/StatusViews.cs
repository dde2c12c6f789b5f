namespace Components;

/// <summary>The part of a model that a status switches on.</summary>
public sealed record StatusViews(StatusIdentifier Status, StateElementBase StateElement);
