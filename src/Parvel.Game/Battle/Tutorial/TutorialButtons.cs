namespace Components;

/// <summary>A button that leaves the tutorial for the menu, counting it as passed.</summary>
public sealed class SkipTutorialButton : Behaviour
{
    private Button? button;

    protected override void OnWake() => (button = SceneObject.Get<Button>())?.Clicked.Add(Skip);

    protected override void OnDestroy() => button?.Clicked.Remove(Skip);

    private static void Skip() => ClientWorldManager.World?.Command(new SkipTutorialCommand());
}

/// <summary>A button that ends the tutorial once its script has been played.</summary>
public sealed class FinishTutorialButton : Behaviour
{
    private Button? button;

    protected override void OnWake() => (button = SceneObject.Get<Button>())?.Clicked.Add(Finish);

    protected override void OnDestroy() => button?.Clicked.Remove(Finish);

    private static void Finish() => ClientWorldManager.World?.Command(new FinishTutorialCommand());
}
