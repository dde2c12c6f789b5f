namespace Components;

/// <summary>Lays out its object's tree at once, for code that reads sizes before the frame's layout.</summary>
public sealed class ContentFitterRefresh : UiBehaviour
{
    public void RefreshContentFitters()
    {
        if (SceneObject.ActiveSelf)
            Rect.RebuildLayout();
    }

    protected override void OnWake() => RefreshContentFitters();
}
