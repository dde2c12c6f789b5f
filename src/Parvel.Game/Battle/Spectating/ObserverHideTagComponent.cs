namespace Components;

/// <summary>On a character whose name plate and health bar an observer may hide.</summary>
public sealed class ObserverHideTagComponent : BaseComponent, IPoolable
{
    public int? PooledIndex { get; set; }

    public void SetActiveNames(bool isActive)
    {
        foreach (var plate in Owner.View?.SceneObject.GetAllInChildren<HideNameObserverCanvasGroup>(true) ?? [])
            plate.SetActive(isActive);
    }

    public void SetActiveBars(bool isActive)
    {
        foreach (var bar in Owner.View?.SceneObject.GetAllInChildren<HideHPBarObserverCanvasGroup>(true) ?? [])
            bar.SetActive(isActive);
    }

    public void Release() { }
}
