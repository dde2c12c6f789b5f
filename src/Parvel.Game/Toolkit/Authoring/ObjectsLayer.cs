namespace Components;

/// <summary>The parts of a view that are put on a render layer at run time.</summary>
public sealed class ObjectsLayer : Behaviour
{
    public SceneObject[] viewObjects = [];
}
