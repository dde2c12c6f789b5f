using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of a touch screen's sticks.</summary>
internal static class TouchSticks
{
    public const float MoveRadius = 64;
    public const float AimRadius = 72;

    private static readonly Color Idle = Color.White.WithAlpha(0.55f);

    /// <summary>A wide panel, in which the stick comes to the finger.</summary>
    public static SceneObject Move()
    {
        var size = new Vector2(320, 260);
        var knob = Box()
            .Size(60)
            .Having(
                new Image { Sprite = ShapeSprite.Of(Theme.CardOf(Theme.Soft) with { Radius = 30, LipHeight = 0 }) }
            );
        var dish = Dish(MoveRadius, size / 2, knob.Having(new StickWidget()), out var plate);
        return Box(dish)
            .Named("MoveStick")
            .Size(size.X, size.Y)
            .Hittable()
            .Ref(out CanvasGroup group)
            .Having(
                new StickAreaMonoComponent
                {
                    toPaint =
                    [
                        new()
                        {
                            ToPaint = plate,
                            inactive = Idle,
                            active = Color.White,
                        },
                    ],
                }
            )
            .Having(new StickPanelWidget { container = group })
            .Having(new DragControl { ControlPath = ControlPaths.LeftStick, uiActionProvider = new(InputNames.Move) });
    }

    /// <summary>A round button that opens into a stick under the finger.</summary>
    public static SceneObject Ability(AbilitySlot slot, float size)
    {
        var face = new AbilityFace(slot, size, size / 2);
        var knob = Disc(size / 2).Ref(out Image dot).Having(new StickWidget { fixedPosition = true });
        var group = face.Root.Add<CanvasGroup>();
        var surface = face.Body.Hittable().Require<Graphic>();
        var action = new PointerEventInputActionProvider(slot.Action);

        // The ring lies under the face and the knob over it, so that the button under the finger stays as bright as
        // it was, its icon and cooldown in sight, while the ring shows how far the aim reaches.
        var ring = Ring(AimRadius, new Vector2(size / 2), out var plate);
        // The press comes before the drag, so that a release fires along the last aim rather than the stick at rest.
        face.Root.With(ring, Base(AimRadius, new Vector2(size / 2), knob))
            .Having(new PressControl { ControlPath = ControlPaths.Gamepad + slot.PadButton, uiActionProvider = action })
            .Having(new StickPanelWidget { container = group })
            .Having(new DragControl { ControlPath = ControlPaths.RightStick, uiActionProvider = action })
            .Having(new StickAreaMonoComponent { toPaint = [UnderFinger(plate), UnderFinger(dot)] });
        ring.MoveToFirstSibling();
        var proxy = face.Root.Add(new RaycastTargetProxyComponent { graphic = surface });
        if (slot == AbilitySlot.Attack)
            AddAttackButton(face, action, proxy, size);
        else
            face.Root.Add(
                new AttackButtonMonoComponentOnRelease
                {
                    uiActionProvider = action,
                    stateGroup = face.Look,
                    raycastProxy = proxy,
                }
            );
        return face.Root.Named(slot.Action);
    }

    public static SceneObject CancelZone() =>
        Column(Icon("close", 32), Label("controls_cancel").FontSize(Theme.SmallestSize).Outlined())
            .Named("CancelZone")
            .Size(96)
            .Gap(0)
            .Centered()
            .Backed(Style.Danger.Shape with { Radius = 48, LipHeight = 0 })
            .Clickable(out _)
            .Having(new CancelAttackZoneMonoComponent());

    private static AreasColorsInfo UnderFinger(Graphic graphic) =>
        new()
        {
            ToPaint = graphic,
            inactive = Color.Clear,
            active = Color.White.WithAlpha(0.9f),
        };

    private static SceneObject Dish(float radius, Vector2 middle, SceneObject knob, out Image plate) =>
        Base(radius, middle, knob).Having(plate = RingImage(radius));

    /// <summary>The base in which the knob moves, round a middle given from the bottom left of its parent.</summary>
    private static SceneObject Base(float radius, Vector2 middle, SceneObject knob) =>
        Around(Box(knob.At(Align.Center)).Named("Base"), radius, middle);

    /// <summary>The ring of a base, apart from it, to be drawn under what stands between the two.</summary>
    private static SceneObject Ring(float radius, Vector2 middle, out Image plate) =>
        Around(Box().Named("Ring").Having(plate = RingImage(radius)), radius, middle);

    private static Image RingImage(float radius) =>
        new()
        {
            Sprite = ShapeSprite.Of(
                Theme.RingOf(Color.White.WithAlpha(0.8f), radius) with
                {
                    Fill = Theme.Ink.WithAlpha(0.45f),
                }
            ),
        };

    private static SceneObject Around(SceneObject node, float radius, Vector2 middle) =>
        node.Size(2 * radius)
            .At(Align.BottomLeft)
            .Set<RectTransform>(rect => (rect.Pivot, rect.AnchoredPosition) = (Align.Center.Point, middle));

    private static void AddAttackButton(
        AbilityFace face,
        PointerEventInputActionProvider action,
        RaycastTargetProxyComponent proxy,
        float size
    )
    {
        var rim = new Image
        {
            Sprite = ShapeSprite.Of(Theme.RingOf(Theme.Soft, size / 2)),
            Type = ImageType.Filled,
            FillDirection = FillDirection.Clockwise,
        };
        var recovery = face.Root.Add(new AttackButtonCooldownMonoComponent { cooldownImage = rim });
        var button = face.Root.Add(
            new AttackButtonMonoComponent
            {
                uiActionProvider = action,
                stateGroup = face.Look,
                raycastProxy = proxy,
            }
        );
        face.Body.With(Box().Having(rim).Fill(2));
        button.OnPressEvent.Add(recovery.Restart);
    }
}
