namespace Components;

/// <summary>The emblem picker of the clan form.</summary>
public sealed class ChoseClanIconWidgetMonoComponent : Behaviour
{
    public required ClanIconButtonMonoComponent ImagePrefab;
    public required SceneObject Container;
}
