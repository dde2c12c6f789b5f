namespace Components;

/// <summary>The page that lists the classes.</summary>
public sealed class CustomizeUIMonoComponent : Behaviour
{
    public required CustomizeActorPanel ItemPrefab;
    public required SceneObject ContentForHeroes;
    public required SceneObject ContentForTransport;
}
