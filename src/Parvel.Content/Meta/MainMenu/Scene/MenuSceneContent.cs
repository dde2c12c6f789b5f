/*
 * Assembles the menu's scene from the valley, the cameras, the podium with its seats, and an
 * object for the match search. Define first creates a container of components and systems for the
 * search, the podium and the cameras, then registers the scene asset, whose builder attaches them
 * to the matching objects. SeatPlaces drives the podium: its order becomes the order of the seats
 * handed to the podium's component.
 */
namespace Parvel.Content;

/// <summary>The main menu's scene: the podium in its valley, the cameras, and the tracker of the match search.</summary>
public sealed class MenuSceneContent : ContentModule
{
    /// <summary>
    /// Used by the camera presets and by both viewpoints, so that neither changes the zoom of the
    /// other.
    /// </summary>
    private const float FieldOfView = 34;

    /// <summary>Turned a little from the camera, as for a portrait.</summary>
    private const float SeatYaw = 192;

    private const float InviteLift = 0.1f;

    /// <summary>
    /// The first place is the podium's own top; the rest are plinths in left and right pairs, each
    /// pair farther back. Podium skips the first when it sets plinths, so it must stay first. The
    /// list is not derived from PartyInfo.PARTY_MAX_SIZE, which sets how many names and add buttons
    /// the hub makes.
    /// </summary>
    private static readonly Vector3[] SeatPlaces =
    [
        new(0, MenuModels.PodiumHeight, 0),
        new(-2.35f, MenuModels.PlinthHeight, 1),
        new(2.35f, MenuModels.PlinthHeight, 1),
        new(-4.1f, MenuModels.PlinthHeight, 2),
        new(4.1f, MenuModels.PlinthHeight, 2),
    ];

    protected override void Define()
    {
        var search = Container("MainMenuSearch")
            .With<StartScreenFindMatchComponent>()
            .System<StartScreenFindMatchSystem>();
        var podium = Container("MainMenuPodium")
            .With<StartScreenPodiumComponent>(c => c.NotReadyModelMaterial = Silhouette())
            .With<ModelRotationComponent>(c => (c.Sensitivity, c.Speed) = (4, 10))
            .System<MainMenuCharacterPoolSystem>()
            .System<PreviewPodiumSystem>()
            .System<ModelRotationSystem>();
        var cameras = Container("MainMenuCameras")
            .With<CameraPresetComponent>(c =>
                c.presets = [
                    Preset(CameraPresetIdentifierMap.CameraPreset_Game),
                    Preset(CameraPresetIdentifierMap.CameraPreset_Menu),
                ]
            )
            .With<CamerasLinkComponent>()
            .System<ChangeStartScreenCameraSystem>()
            .System<CameraPresetSystem>();
        // No builder is passed, since the hub's widgets are built under the same identifier in
        // HubContent. This call adds a system to that screen.
        Screen(UIIdentifierMap.UserMainScreenUIIdentifier).System<PreviewPodiumUISystem>();

        Asset(
            SceneKeys.MainMenu,
            () =>
                new SceneAsset(scene =>
                    scene.Add(
                        new SceneObject("MainMenu")
                            .Having(new DestroyAttachedActorsMonoComponent())
                            .Having(ClanTerms.Localizations())
                            .With(
                                MenuValley.Build(),
                                Cameras().Actor(cameras),
                                Podium().Actor(podium),
                                new SceneObject("Search").Actor(search)
                            )
                    )
                )
        );
    }

    private static Material Silhouette() => new(Material.Lit) { Color = Theme.Steel };

    private static CameraPresetData Preset(CameraPresetIdentifier id) =>
        new()
        {
            IdentifierContainer = id,
            fieldOfView = FieldOfView,
            backgroundColor = MenuValley.Zenith,
        };

    /// <summary>
    /// One real camera renders, and the two viewpoints are rigs that it blends between in 0.6
    /// seconds. State 0 is the near view and state 1 the wide one. Both look at about the same
    /// point above the podium: 2.5 - 8 × tan 6.5° ≈ 1.6 and 3.3 - 11 × tan 8.5° ≈ 1.7. Moving a
    /// viewpoint therefore means working out its pitch again.
    /// </summary>
    private static SceneObject Cameras()
    {
        var personal = Viewpoint("Personal", new(0, 2.5f, -8), pitch: 6.5f);
        var everyone = Viewpoint("Public", new(0, 3.3f, -11), pitch: 8.5f);
        var output = new SceneObject("Camera")
            .Having(new Camera { Background = MenuValley.Zenith })
            .Having(new CameraBrain { DefaultBlend = new(Seconds: 0.6f) })
            .Having(new Camera3d())
            .Having(new AudioListener());
        return new SceneObject("Cameras")
            .With(output, personal, everyone)
            .States(out StateGroup _, 2, personal.ShownIn(0), everyone.ShownIn(1))
            .Having(new StartScreenCameraComponent());
    }

    private static SceneObject Viewpoint(string name, Vector3 position, float pitch) =>
        new SceneObject(name) { LocalPosition = position, LocalEulerAngles = new(pitch, 0, 0) }.Having(
            new RigCamera { Lens = new() { FieldOfView = FieldOfView } }
        );

    private static SceneObject Podium()
    {
        var root = new SceneObject("Podium");
        MenuModels.Podium.Place(root);
        Motes().Place(root);
        Patch(root, 0, radius: 2.7f, Color.Hex(0xFFF4C4).WithAlpha(0.8f));

        // Low quality casts shadows on the ground alone, which would leave the hero afloat.
        Patch(root, MenuModels.PodiumHeight - Decal.Lift + 0.01f, radius: 0.7f, Theme.Ink.WithAlpha(0.4f));
        // A seat's height is where the feet go, which is the plinth's top, so the plinth itself is
        // put back to height 0.
        foreach (var place in SeatPlaces.Skip(1))
            MenuModels.Plinth.Place(root, place.WithY(0));

        return root.Having(
            new MainScreenPodiumMonoComponent { seats = [.. SeatPlaces.Select(place => Seat(root, place))] }
        );
    }

    private static void Patch(SceneObject podium, float height, float radius, Color color) =>
        podium
            .AddChild(new SceneObject("Patch") { LocalPosition = height * Vector3.Up })
            .Add(
                new Decal
                {
                    Shape = DecalShape.Patch,
                    Radius = radius,
                    Color = color,
                }
            );

    /// <summary>
    /// With 5 motes a second living 2 to 3.2 seconds, about 10 to 16 are in the air. Their size
    /// starts and ends at 0, so none pops in or out.
    /// </summary>
    private static Effect Motes() =>
        new Effect(() =>
            new ParticleEmitter
            {
                Shape = EffectShape.Star,
                Loop = true,
                Rate = 5,
                From = EmitterShape.Cone(4, 1.25f),
                StartColor = Color.Hex(0xFFF2B0),
                StartLifetime = (2, 3.2f),
                StartSpeed = (0.3f, 0.7f),
                StartSize = (0.1f, 0.24f),
                SizeOverLifetime = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
            }
        ).Up(MenuModels.PodiumHeight);

    /// <summary>
    /// The invite and name points are children of the podium, not of the seat, because the seat is
    /// yawed and carries the rotation component; they keep their place when it turns. For the first
    /// left plinth at height 0.16, the invite point is at 0.26 and the name at 2.56.
    /// </summary>
    private static PodiumSeatMonoComponent Seat(SceneObject podium, Vector3 place) =>
        podium
            .AddChild(new SceneObject("Seat") { LocalPosition = place, LocalEulerAngles = new(0, SeatYaw, 0) })
            .Having(new RotationMonoComponent())
            .Add(
                new PodiumSeatMonoComponent
                {
                    // On the seat it offers, where no hero stands: a metre up it hung over the fence behind.
                    InviteBtnPlaceholder = podium.AddChild(
                        new SceneObject("Invite") { LocalPosition = place + InviteLift * Vector3.Up }
                    ),
                    WidgetPlaceholder = podium.AddChild(
                        new SceneObject("Name") { LocalPosition = place + 2.4f * Vector3.Up }
                    ),
                    isScaleAppearance = true,
                }
            );
}
