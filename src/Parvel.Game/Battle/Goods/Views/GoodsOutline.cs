namespace Components;

/// <summary>Shows a marker round goods that the local hero can pick up.</summary>
public sealed class GoodsOutline : Outline
{
    public SceneObject outline = null!;

    public override void Enable()
    {
        base.Enable();
        outline.SetActive(true);
    }

    public override void Disable()
    {
        base.Disable();
        outline.SetActive(false);
    }
}
