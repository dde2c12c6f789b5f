namespace Components;

/// <summary>The view of the construction screen.</summary>
public sealed class BuildingsConstructionWidget : Behaviour
{
    public required SceneObject ContentRoot;
    public required BuildingCard BuildingCardTemplate;
}

/// <summary>The card of a building that is on offer.</summary>
public sealed class BuildingCard : PriceCard
{
    public required ClipPlayer animation;
    public required AnimationClip hideClip;
    public required AnimationClip showClip;

    public Task Show() => Play(showClip);

    public Task Hide() => Play(hideClip);

    private Task Play(AnimationClip clip)
    {
        animation.Play(clip.Name);
        return MainThread.DelaySeconds(clip.Length);
    }
}
