namespace Components;

/// <summary>Has its object's button hide a node: the pop-up that the button belongs to, say.</summary>
public sealed class HideOnClick : Behaviour
{
    public required SceneObject Target;

    protected override void OnWake() => Require<Button>().Clicked.Add(() => Target.SetActive(false));
}
