namespace Components;

/// <summary>A name plate that an observer can fade out.</summary>
public sealed class HideNameObserverCanvasGroup : Behaviour
{
    private CanvasGroup? group;

    public void SetActive(bool isActive)
    {
        if (group is not null && SceneObject.ActiveInHierarchy)
            group.Alpha = isActive ? 1 : 0;
    }

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();
}

/// <summary>A health bar that an observer can fade out.</summary>
public sealed class HideHPBarObserverCanvasGroup : Behaviour
{
    private CanvasGroup? group;

    public void SetActive(bool isActive) => group?.Alpha = isActive ? 1 : 0;

    protected override void OnWake() => group = SceneObject.GetOrAdd<CanvasGroup>();
}

/// <summary>The observer's button that flips the name plates.</summary>
public sealed class ObserverHideUIButtonComponent : Behaviour, IHaveActor, IActorProvider
{
    public EntityRef Actor { get; set; }

    public void Click() => Actor.Command(new ObserverHideShowUICommand());

    protected override void OnWake() => Require<Button>().Clicked.Add(Click);
}
