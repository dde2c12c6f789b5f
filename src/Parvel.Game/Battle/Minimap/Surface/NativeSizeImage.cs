namespace Components;

/// <summary>An image that always takes the size of its sprite.</summary>
public sealed class NativeSizeImage : Image
{
    public override void MarkDirty()
    {
        if (SceneObject is not null)
            SetNativeSize();
        base.MarkDirty();
    }
}
