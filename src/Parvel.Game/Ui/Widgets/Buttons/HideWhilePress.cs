namespace Components;

/// <summary>Takes the presses on its object and does nothing with them.</summary>
public sealed class HideWhilePress : Behaviour, IPointerDown, IPointerUp
{
    public SceneObject? Target;

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }
}
