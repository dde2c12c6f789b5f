namespace Components;

/// <summary>A button that shows either the way on or a lock with its reason.</summary>
public abstract class CostWidget : GetComponentBase<Button>
{
    public SceneObject? arrow;
    public SceneObject? locker;
    public required Label lockDescription;
}
