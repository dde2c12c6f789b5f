namespace Commands;

/// <summary>The client's rights have changed: whoever shows privileged controls looks again.</summary>
public record struct ClientRightsChangedGlobalCommand : IGlobalCommand;
