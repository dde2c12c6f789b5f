namespace Components;

/// <summary>Explains the joker.</summary>
public sealed class JokerTooltip : TermsTooltip;
