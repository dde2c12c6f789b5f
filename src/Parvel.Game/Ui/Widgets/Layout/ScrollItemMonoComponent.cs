namespace Components;

/// <summary>An element of a carousel.</summary>
public sealed class ScrollItemMonoComponent : GetComponentBase<LayoutElement>
{
    public int Index;

    public float Width => Get().MinWidth;
}
