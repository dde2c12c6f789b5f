namespace Components;

/// <summary>Carries a path in a scene, for a developer to lay out and look at; the game does not walk it.</summary>
public sealed class CustomPathViewer : Behaviour
{
    public Vector3[] PathPoints = [];
    public AreaPathType AreaPathType;
}
