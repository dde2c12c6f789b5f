namespace Components;

/// <summary>One entry of the clan action menu.</summary>
public sealed class ClanActionButtonItemMonoComponent : Behaviour
{
    public required Button Button;
    public required Label TextKey;
    public StateGroup? StateGroup;

    /// <summary>The state of an ordinary entry.</summary>
    public const int Usual = 0;

    /// <summary>The state of an entry that removes or turns someone away: red, as destroying actions are everywhere.</summary>
    public const int Destructive = 1;

    /// <summary>The state of an entry that lets someone in: green, as the accept button on the row beside it.</summary>
    public const int Welcoming = 2;
}
