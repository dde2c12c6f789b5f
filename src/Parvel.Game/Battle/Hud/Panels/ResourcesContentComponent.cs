namespace Components;

/// <summary>The HUD's row of resource widgets, each hidden until a resource takes it.</summary>
public sealed class ResourcesContentComponent : Behaviour
{
    public ResourceWidgetComponent[] components = [];

    protected override void OnWake() => Array.ForEach(components, static widget => widget.SetActive(false));
}
