namespace QOVAFramework.Network;

/// <summary>Accompanies a network command: the role of the connection that delivered it.</summary>
public record struct NetworkCommandContext(string RoleName);
