namespace Components;

/// <summary>While a page covers the screen, cuts to a camera that looks at nothing, so that the scene is not drawn.</summary>
public sealed class OrthoCamSetMonoComponent : Behaviour
{
    private const float OrthographicSize = 5;
    private static readonly Vector3 AboveTheScene = new(0, 100, 0);

    private SceneObject? spawnedCamera;

    protected override void OnEnable()
    {
        CameraRig.Current.BlendOverride = _ => CameraBlend.Cut;
        var camera = new SceneObject("UI_VCam") { LocalPosition = AboveTheScene };
        camera.Add(
            new RigCamera
            {
                Lens = new() { Orthographic = true, OrthographicSize = OrthographicSize },
            }
        );
        spawnedCamera = camera.Spawn();
    }

    protected override void OnDisable()
    {
        if (spawnedCamera.IsGone())
            return;

        spawnedCamera.SetActive(false);
        spawnedCamera.Destroy();
        RestoreBlends(CameraRig.Current).Forget();
    }

    // Not at once: the brain still shows the camera just destroyed, and without the cut it would blend from that
    // orthographic picture high above the scene down to the menu's, drawing a second of frames between two
    // projections that belong to neither.
    private async Task RestoreBlends(CameraRig rig)
    {
        await MainThread.NextFrame();
        if (!IsActiveAndEnabled)
            rig.BlendOverride = null;
    }
}
