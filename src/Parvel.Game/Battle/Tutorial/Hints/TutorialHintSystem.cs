namespace Systems;

/// <summary>A tutorial hint whose object is the first child of its screen's view.</summary>
public abstract class TutorialHintSystem : BaseSystem, IClientSide, INeedView
{
    protected SceneObject? Hint { get; private set; }

    public override void InitSystem() =>
        Hint = Owner.View?.SceneObject is { ChildCount: > 0 } screen ? screen.GetChild(0) : null;

    protected void Show(bool isShown) => Hint?.SetActive(isShown);
}
