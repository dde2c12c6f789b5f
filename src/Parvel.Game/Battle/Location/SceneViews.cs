namespace Components;

/// <summary>Lets a control set the graphics quality.</summary>
public sealed class QualityController : Behaviour
{
    public void SwitchQualityLevel(int index) => ClientWorldManager.World.Command(new ChangeQualityIndexCommand(index));
}

/// <summary>Moves its object along Z by the screen's shape, so that a model keeps its share of the width.</summary>
public sealed class ScalingModelDependingResolution : Behaviour
{
    private const float MainCoefficient = 2500;

    protected override void OnWake() =>
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = -MainCoefficient / Screen.Aspect };
}

/// <summary>Makes a loaded scene the one in which new objects appear.</summary>
public sealed class SceneActive : Behaviour
{
    public string sceneName = "LevelSmallBone";

    protected override void OnStart()
    {
        if (Scenes.Find(sceneName) is { } scene)
            Scenes.Active = scene;
    }
}

/// <summary>Hides its object on the platforms that are ticked.</summary>
public sealed class DisableForPlatforms : Behaviour
{
    public bool android;
    public bool ios;
    public bool standalone;

    protected override void OnStart() =>
        SceneObject.SetActive(
            !(
                OperatingSystem.IsAndroid() ? android
                : OperatingSystem.IsIOS() ? ios
                : standalone
            )
        );
}
