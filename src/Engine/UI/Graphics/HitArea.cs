namespace Engine.UI;

/// <summary>An invisible rectangle that the pointer hits.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    protected override void BuildMesh(UiMesh mesh) { }
}
