/*
 * Builds the battle's camera objects and gives their containers components and systems. The
 * numbers start in the constants, from which Tuning makes the preset table; its first entry
 * supplies Offset, and both views take their pose from that. A change to Pitch, Distance or
 * FieldOfView therefore moves the default preset and both views together.
 */
namespace Parvel.Content;

/// <summary>The battle's camera, the rig camera that follows the hero, and the point that it looks at.</summary>
public sealed class CameraContent : ContentModule
{
    public const string Manager = "CameraManager";
    public const string HeroCamera = "VirtualCamera";
    public const string HeroCameraTarget = "CharacterCameraAim";

    public const float Pitch = 55;
    public const float FieldOfView = 35;
    public const float Distance = 27;

    /// <summary>The default first, then nearer and farther ones for the debug menu.</summary>
    private static readonly Preset[] Tunings =
    [
        Tuning(Pitch, Distance, FieldOfView),
        Tuning(Pitch, 20, FieldOfView),
        Tuning(Pitch, 36, FieldOfView),
        Tuning(40, 22, 40, damping: 0.3f),
        Tuning(75, 34, FieldOfView),
    ];

    /// <summary>From what the hero's camera looks at to where it stands.</summary>
    public static Vector3 Offset => Tunings[0].characterOffset;

    /// <summary>
    /// Starts in the same pose and with the same field of view as the hero's rig camera, so the two
    /// agree before any system has run.
    /// </summary>
    public static SceneObject OutputView()
    {
        var view = new SceneObject(Manager);
        view.SetLocalPose(Offset, Quaternion.Euler(Pitch, 0, 0));
        view.Add(new Camera { FieldOfView = FieldOfView });
        view.Add<CameraBrain>();
        view.Add<Camera3d>();
        return view;
    }

    public static SceneObject HeroCameraView()
    {
        var view = new SceneObject(HeroCamera);
        view.SetLocalPose(Offset, Quaternion.Euler(Pitch, 0, 0));
        var camera = view.Add(
            new RigCamera
            {
                Body = new OffsetBody { Offset = Offset },
                Lens = new Lens { FieldOfView = FieldOfView, Near = 1 },
            }
        );
        // The presets and the effects hold the very RigCamera added above, so what they change is
        // the camera on this object.
        view.Add(new CameraPresets { virtualCamera = camera, Presets = Tunings });
        view.Add(new CameraEffects { virtualCamera = camera });
        return view;
    }

    protected override void Define()
    {
        Container(Manager)
            .With<CamerasLinkComponent>()
            .With<CameraPresetComponent>()
            .System<CameraPresetSystem>()
            .System<CullingLayersSystem>();
        Container(HeroCamera)
            .With<VirtualCameraTagComponent>()
            .With<CharacterVirtualCameraTagComponent>()
            .With(new CameraShakeAttacksCountersComponentBluePrint { Counters = [CountersMap.ShakePower] })
            .System<InjectMainCharacterCameraSystem>()
            .System<VirtualCameraEffectsSystem>()
            .System<CameraSpectateSystem>();
        Container(HeroCameraTarget).With<CharacterCameraAimTagComponent>().System<SmoothFollowCharacterSystem>();
    }

    /// <summary>
    /// Turns forward by the pitch and steps back along it, so the camera stands on its own line of
    /// sight. For pitch 55 and distance 27 that is about 22.1 up (27 × sin 55°) and 15.5 back (27 ×
    /// cos 55°).
    /// </summary>
    private static Preset Tuning(float pitch, float distance, float fieldOfView, float damping = 0) =>
        new(Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * -distance, damping, fieldOfView);
}
