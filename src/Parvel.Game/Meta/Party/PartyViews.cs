namespace Components;

/// <summary>The invitation window's button that sends the invitation.</summary>
public sealed class InviteButton : Behaviour
{
    public Button Button => field ??= Require<Button>();
}

/// <summary>How full the party is, as "taken/seats".</summary>
public sealed class InviteCapacityText : Behaviour
{
    public Label Text => field ??= Require<Label>();
}

/// <summary>The desktop store's invitation, which this build does not offer.</summary>
public sealed class SteamInviteButton : Behaviour
{
    public Button Button => field ??= Require<Button>();
}
