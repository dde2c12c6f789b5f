namespace Parvel.Content;

/// <summary>
/// The aim camera: a point steered over the ground, with a camera above it that takes over from the hero's camera while
/// a catapult is aimed or an observer looks round the map.
/// </summary>
public sealed class AimCameraContent : ContentModule
{
    public const string AimCamera = "AimCamera";

    /// <summary>Above the hero's camera, so that it wins while it runs.</summary>
    private const int Priority = 20;

    /// <summary>Metres per second for a full move control.</summary>
    private const float MoveSpeed = 26;

    /// <summary>Zoom per second: a notch of the wheel moves it by about a twentieth.</summary>
    private const float ZoomSpeed = 4;

    /// <summary>How far past the map's edge an observer may look.</summary>
    private const float ObserverMargin = 4;

    private const float BorderWidth = 0.3f;

    public static SceneObject View(MapLayout map)
    {
        var view = new SceneObject(AimCamera);

        var movePoint = view.AddChild("MovePoint");
        var agent = movePoint.Add<NavAgent>();
        var aimPoint = movePoint.AddChild("AimTargetPoint");

        var observerZone = Zone(view, "ObserverZone", 2 * map.HalfSize + new Vector2(2 * ObserverMargin));
        var catapultZone = Zone(view, "CatapultZone", 2 * map.HalfSize);
        movePoint.Add(new ObserveMovePoint { CatapultAimZone = catapultZone, ObserverZone = observerZone });
        agent.Zone = observerZone;

        var rig = view.AddChild("Rig");
        rig.LocalRotation = Quaternion.Euler(CameraContent.Pitch, 0, 0);
        var camera = rig.Add(
            new RigCamera
            {
                Priority = Priority,
                Follow = movePoint,
                Body = new FramingBody { Distance = CameraContent.Distance },
                Lens = new Lens { FieldOfView = CameraContent.FieldOfView, Near = 1 },
            }
        );
        camera.Enabled = false;

        var border = Border(view, catapultZone.Size);

        view.Add(
            new AimObserverMonoComponent
            {
                Rig = rig,
                VirtualCamera = camera,
                AimTargetPoint = aimPoint,
                MovePoint = movePoint.Require<ObserveMovePoint>(),
                ZoneBorder = border,
                StartPointFactions =
                [
                    .. map.Bases.OrderBy(home => home.Faction).Select(home => StartPoint(view, home)),
                ],
                ObserverStartPosition = view.AddChild("ObserverStartPosition"),
            }
        );
        return view;
    }

    protected override void Define() =>
        Container(AimCamera)
            .With<ObserverAimTag>()
            .With<ZoomComponent>(zoom => zoom.ZoomSpeed = ZoomSpeed)
            .With<CameraAimComponent>(aim => aim.moveSpeed = MoveSpeed)
            .System<CameraAimInputListenerSystem>()
            .System<CameraAimSenderSystem>()
            .System<ZoomSystem>();

    /// <summary>Gold lines round the ground that a catapult's aim may cover, shown while it aims.</summary>
    private static SceneObject Border(SceneObject view, Vector2 size)
    {
        var border = view.AddChild("ZoneBorder");
        var half = size / 2;
        (Vector3 From, Vector2 Along)[] sides =
        [
            (new(-half.X, 0, -half.Y), new(size.X, 0)),
            (new(-half.X, 0, half.Y), new(size.X, 0)),
            (new(-half.X, 0, -half.Y), new(0, size.Y)),
            (new(half.X, 0, -half.Y), new(0, size.Y)),
        ];
        foreach (var (from, along) in sides)
        {
            var side = border.AddChild("Side");
            side.SetLocalPose(from, Quaternion.LookRotation(along.OnGround()));
            side.Add(
                new Decal
                {
                    Shape = DecalShape.Lane,
                    Radius = along.Length(),
                    Width = BorderWidth,
                    Fill = 0.8f,
                    Outline = 0,
                    Color = Theme.Gold.WithAlpha(0.8f),
                }
            );
        }

        border.SetActive(false);
        return border;
    }

    private static NavZone Zone(SceneObject view, string name, Vector2 size) =>
        view.AddChild(name).Add(new NavZone { Size = size });

    /// <summary>A side's catapult aims first over the middle of the map, in front of its own base.</summary>
    private static SceneObject StartPoint(SceneObject view, BaseLayout home)
    {
        var point = view.AddChild($"StartPoint_Faction{home.Faction}");
        var fountain = home.Fountain;
        point.LocalPosition = new Vector3(fountain.X / 2, 0, fountain.Z / 2);
        return point;
    }
}
