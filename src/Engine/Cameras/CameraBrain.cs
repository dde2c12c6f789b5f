namespace Engine;

/// <summary>Drives the <see cref="Camera"/> on its object from the foremost rig camera, blending when that changes.</summary>
public sealed class CameraBrain : Behaviour
{
    private CameraPose blendStart;
    private CameraBlend blend;
    private float blendElapsed;
    private int updatedFrame = -1;

    public CameraBlend DefaultBlend { get; set; } = new(Seconds: 1);
    public Camera Output => Require<Camera>();

    /// <summary>The rig camera that is shown or being blended to.</summary>
    public RigCamera? ActiveCamera => Rig.Foremost;

    /// <summary>True already when a switch is due that the next update will blend.</summary>
    public bool IsBlending => Shown == ActiveCamera ? blendElapsed < blend.Seconds : NextBlend().Seconds > 0;

    [field: NotCopied]
    private RigCamera? Shown { get; set; }
    private CameraRig Rig => Host.Module<CameraRig>();

    /// <summary>Runs this frame's update now, in place of the one in the camera phase.</summary>
    public void ManualUpdate()
    {
        if (updatedFrame == Host.Time.Frame)
            return;
        updatedFrame = Host.Time.Frame;
        if (Shown != ActiveCamera)
            Switch();
        if (Shown is not null)
            Show(Shown.Advance(Host.Time.Delta));
        Rig.Updated.Raise(this);
    }

    protected override void OnEnable() => Host.On(FramePhase.Camera, ManualUpdate);

    protected override void OnDisable() => Host.Off(FramePhase.Camera, ManualUpdate);

    private CameraBlend NextBlend() =>
        Shown is null || ActiveCamera is null
            ? CameraBlend.Cut
            : Rig.BlendOverride?.Invoke(DefaultBlend) ?? DefaultBlend;

    // A blend starts from the picture as it is, so that one which is interrupted does not jump.
    private void Switch()
    {
        (blend, blendElapsed) = (NextBlend(), 0);
        blendStart = new CameraPose(SceneObject.Position, SceneObject.Rotation, Output.Lens);
        Shown = ActiveCamera;
        Shown?.Snap();
    }

    private void Show(CameraPose pose)
    {
        blendElapsed += Host.Time.Delta;
        if (blendElapsed < blend.Seconds)
            pose = CameraPose.Lerp(blendStart, pose, blend.Progress(blendElapsed));
        SceneObject.SetPose(pose.Position, pose.Rotation);
        Output.Lens = pose.Lens;
    }
}
