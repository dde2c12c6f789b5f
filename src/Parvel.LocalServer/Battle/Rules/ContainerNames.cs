namespace Parvel.LocalServer;

/// <summary>Names the containers that the rules hold only by id. The server loads every template, so each id is known.</summary>
internal static class ContainerNames
{
    public static string Of(int containerId) =>
        EntitySerializeExtensions.ContainerNameOf(containerId)
        ?? throw new KeyNotFoundException($"No container has the id {containerId}.");
}
