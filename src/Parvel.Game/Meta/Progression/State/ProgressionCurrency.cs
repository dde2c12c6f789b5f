namespace Parvel;

/// <summary>A currency's id and the live node of the player's amount.</summary>
public readonly record struct ProgressionCurrency(int Index, IntData Amount);
