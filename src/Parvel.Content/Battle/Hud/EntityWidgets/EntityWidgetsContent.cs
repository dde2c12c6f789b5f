using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static Parvel.Content.WidgetParts;

namespace Parvel.Content;

/// <summary>The widgets that float over heroes, buildings and transports. A widget's origin is the foot of its bar.</summary>
public sealed class EntityWidgetsContent : ContentModule
{
    private const float BarWidth = 66;
    private const float BarHeight = 13;
    private const float ThinBarHeight = 11;
    private const float LargeBarScale = 2;
    private const float NameHeight = 20;
    private const float BadgeSize = 20;

    /// <summary>How far over the top of its target, in metres, a plate floats: clear of a hero's head.</summary>
    private const float Clearance = 0.55f;

    /// <summary>
    /// A widget that closes fades out where it was, unless its entity is no longer drawn, as a fallen hero is not.
    /// </summary>
    private const float FadeSeconds = 0.3f;

    /// <summary>The bar, and the name or a status with its timer over it: numbers start above it all.</summary>
    private const float PlateHeight = BarHeight + NameHeight + 8;

    /// <summary>
    /// How far over the plate the numbers start on the whole: the middle of their root, whose bottom lies along the
    /// plate's top.
    /// </summary>
    private const float NumbersLift = 10;

    /// <summary>
    /// How far a number rises in its flight: less than its own height, so that it still reads as the hit of what
    /// stands under it, and not as something over the grass or the tree beyond.
    /// </summary>
    private const float NumbersRise = 14;

    /// <summary>
    /// Damage numbers rise over every widget, whose orders count up from -100, and under the HUD: its screens at 0, and
    /// the panels that sort themselves from -2.
    /// </summary>
    private const int NumbersOrder = -3;

    /// <summary>What is written on a machine lies under every widget.</summary>
    private const int WrittenOnTheWorldOrder = -101;

    protected override void Define()
    {
        Container(HudContent.WidgetHolder)
            .System<CharacterWidgetsUIUpdateSystem>()
            .System<WidgetPositionUpdateSystem>();
        Container(HeroContent.Any).WithWidget().System<CharacterGradeCacheSystem>();
        Container(HeroContent.Local).System<UpdateLocalStatusTimersSystem>();

        List<WidgetByMask> variants =
        [
            new(Having<MainCharacterTagComponent>(), View("Widget_OwnHero", OwnHero)),
            new(Having<CharacterTagComponent>(), View("Widget_Hero", Hero)),
            new(Having<HorseTagComponent>(), View("Widget_Horse", Horse)),
            new(Having<MechaTagComponent>(), View("Widget_Mecha", Mecha)),
            new(new ConfigurableComponentMask(), View("Widget_Structure", Structure), fromPool: true),
        ];
        Screen(UIIdentifierMap.EntityWidgetUIIdentifier, () => Root(variants))
            .OnLayer(UiLayer.World)
            .With<RectTransformComponent>()
            .With<CanvasComponent>(canvas => canvas.OverrideSortingLayer = true)
            .With<WidgetFollowTargetComponent>()
            .With<WidgetFollowOffsetComponent>(follow => follow.Offset = Vector3.Up * Clearance)
            .With<ObserverHideTagComponent>()
            .With<AfterLifeTagComponent>()
            .System<WidgetFollowSystem>()
            .System<AppendWidgetToHolderSystem>()
            .System<EntityWidgetOtherEventsSystem>()
            .System<EntityWidgetColorSystem>()
            .System<EntityWidgetHealthEventsSystem>()
            .System<EntityWidgetClanTagColorSystem>()
            .System<EntityWidgetClassIconSystem>()
            .System<EntityWidgetTierSystem>()
            .System<EntityWidgetChargesSystem>()
            .System<EntityWidgetResourceCounterSystem>()
            .System<EntityWidgetStatusSystem>();
    }

    private static ConfigurableComponentMask Having<T>() => ConfigurableComponentMask.Of(typeof(T));

    /// <summary>The portrait stays empty over anything that has no class.</summary>
    private static SceneObject Root(List<WidgetByMask> variants)
    {
        var root = Box(Icon(out var portrait, size: 22).At(Align.Center, -BarWidth / 2 - 9, BarHeight / 2 + 1))
            .Sorted((int)UiLayer.World)
            .ClickThrough()
            .Having(new EntityWidgetIcon { image = portrait })
            .Having(new EntityWidgetSelector { widgets = variants });
        return root.Having(
                new AfterLifeTransparencyMonoComponent { self = root.Require<CanvasGroup>(), duration = FadeSeconds }
            )
            .Having(new DeleteAfterDelayMonoComponent { DelayTime = FadeSeconds });
    }

    private static SceneObject Hero() => HeroWidget(out _, out _);

    private static SceneObject OwnHero()
    {
        var widget = HeroWidget(out var health, out var name);
        health.WarnsWhenLow();
        return widget.With(Status(name), Craft());
    }

    private static SceneObject HeroWidget(out EntityWidgetHealth health, out SceneObject nameLine)
    {
        var bar = HealthBar(out health, out var fill, BarWidth, BarHeight, segmented: true)
            .With(Badge().At(Align.Right, 3 - BadgeSize))
            .Having(new HideHPBarObserverCanvasGroup());
        nameLine = Box(Name(out var name)).Standing(BarHeight).Having(new HideNameObserverCanvasGroup());
        var under = Column(Charges(out var charges), Stars(out var tier, 13)).Gap(1).Width(BarWidth).Hanging(1);
        return Variant(bar, fill, name, nameLine, under).Having(health).Having(charges).Having(tier);
    }

    private static SceneObject Horse()
    {
        var bar = HealthBar(out var health, out var fill, BarWidth, ThinBarHeight);
        var growth = Gauge(out var progress, Theme.Gold, BarWidth - 8).Hanging(1);
        var animator = new EntityWidgetProgressAnimator
        {
            widget = growth,
            progressBar = progress,
            animation = growth.Add(new ClipPlayer { Clips = [Throb("Fed", 1.2f)] }),
        };
        return Variant(bar.With(Name(out var name).Standing(ThinBarHeight)), fill, name, growth)
            .Having(health)
            .Having(animator);
    }

    /// <summary>Its name and level come and go with its bar.</summary>
    private static SceneObject Structure()
    {
        var bar = HealthBar(out var health, out var fill, BarWidth, ThinBarHeight);
        var track = bar.GetChild(0);
        var badge = Badge().At(Align.Right, 3 - BadgeSize);
        bar.With(badge, Name(out var name).Standing(ThinBarHeight));

        var small = badge.Require<RectTransform>().AnchoredPosition;
        var widths = new StateRectTransform().Looks(
            track.Require<RectTransform>(),
            [LargeBarScale, 1],
            (look, scale) => look.LocalScale = new Vector3(scale, 1, 1)
        );
        var places = badge.Positions(small + Vector2.UnitX * BarWidth * (LargeBarScale - 1) / 2, small);
        return Variant(bar, fill, name, Production()).States(out EntityWidgetSize _, 2, widths, places).Having(health);
    }

    /// <summary>
    /// A structure's, with the charge written down on the mecha's back, where its gauge glows: the gauge keeps the label
    /// there. Its bar floats high, over the name of whoever rides it, and a hero who walks up behind it holds his own
    /// name at just that height.
    /// </summary>
    private static SceneObject Mecha()
    {
        var charge = Label(out var percentage)
            .FontSize(Theme.HeadingSize)
            .Colored(TransportModels.ChargeColor.Lighten(0.35f))
            .Outlined()
            .Centered()
            .Size(120, 30)
            .Sorted(WrittenOnTheWorldOrder);
        return Structure().With(charge.Having(new MechaChargeWidget { percentage = percentage }));
    }

    private static SceneObject Variant(SceneObject bar, Image fill, EntityWidgetName name, params SceneObject[] parts)
    {
        var colors = new EntityWidgetColor { infos = [FillColors(fill), NameColors(name.nameText)] };
        return Box([bar.Standing(0), .. parts, Notice(), DamageNumbers(bar)]).Having(colors).Having(name);
    }

    private static SceneObject Name(out EntityWidgetName name) =>
        NameLabel(out name).Outlined().Centered().Size(240, NameHeight).Standing(0);

    private static SceneObject Badge() => LevelBadgeWithGains(BadgeSize);

    /// <summary>
    /// A named status takes the place of the hero's name, and its timer stands under the word as the health bar under
    /// a name: over the word, it read as a bar of its own with nothing to say what it measured.
    /// </summary>
    private static SceneObject Status(SceneObject nameLine)
    {
        const float TimerHeight = 7;
        var title = Label(out var text).FontSize(Theme.BodySize).Colored(Theme.Gold).Outlined().Centered();
        // The states show its place, and the view its track, which an endless status leaves out. A timer without a
        // word stands over the hero's name.
        var timer = Box(Gauge(out var left, Color.White, BarWidth - 8)).Size(BarWidth - 8, TimerHeight).Standing(0);
        var under = new Vector2(0, BarHeight + 2);
        var places = timer.Positions(under, under, new Vector2(0, BarHeight + NameHeight + 1));
        var states = States(3, title.ShownIn(1), timer.ShownIn(1, 2), places, nameLine.HiddenIn(1));
        return Box(title.Size(240, NameHeight).Standing(BarHeight + TimerHeight + 1), timer)
            .Having(
                new EntityStatusView
                {
                    nickStatusGroup = states,
                    timerSlider = left,
                    localizeText = text,
                }
            );
    }

    private static SceneObject Charges(out EntityWidgetCharges charges)
    {
        const int Pips = 3;
        var row = Row().Gap(1).Centered().Hidden();
        charges = new EntityWidgetCharges { chargesRoot = row, chargeItems = [] };
        for (var i = 0; i < Pips; i++)
        {
            var pip = Gauge(out var fill, Theme.Gold, BarWidth / Pips - 2);
            var player = pip.Add(new ClipPlayer { Clips = [Throb("Idel", 1), Throb("Done", 1.4f)] });
            charges.chargeItems.Add(new(player.Plays("Idel", "Done"), fill));
            row.With(pip);
        }

        return row;
    }

    private static SceneObject Production()
    {
        var counter = Column(
                Caption("Widget_Stock").Colored(Color.White).Outlined().Centered(),
                Amount(out var icon, out var count, size: 22).Centered(),
                Gauge(out var progress, Theme.Green, 52).Ref(out var gauge)
            )
            .Gap(0)
            .Width(52)
            .Hanging(4)
            .Hidden();
        progress.FillAmount = 0;
        return Box(counter)
            .Having(
                new EntityWidgetResourceCounter
                {
                    widget = counter,
                    resIcon = icon,
                    resCounterText = count,
                    progressImage = progress,
                    progressObject = gauge,
                }
            );
    }

    private static SceneObject Notice()
    {
        var rise = Clip("Notice", 2)
            .Fade("Text", (0, 0), (0.08f, 1), (0.8f, 1), (1, 0))
            .Slide("Text", (0, 0), (1, 0, 24, 0));
        var notice = FloatingText(out var message, Theme.Orange);
        var player = notice.Add(new ClipPlayer { Clips = [rise] });
        return notice.Having(new EntityWidgetNotification { message = message, animationNotify = player });
    }

    private static SceneObject Craft()
    {
        var (show, hide) = (Clip("Show", 0.25f).PopIn("Text"), Clip("Hide", 0.25f).PopOut("Text"));
        var notice = FloatingText(out var text, Theme.Green);
        var player = notice.Add(new ClipPlayer { Clips = [show, hide] });
        return notice.Having(
            new CraftNotificationWidget
            {
                text = text,
                itemTextAnimation = player,
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }

    private static SceneObject FloatingText(out Label label, Color color) =>
        Box(Label(out label).Named("Text").Colored(color).Outlined().Centered().Size(420, 26).Faded(0)).Standing(60);

    private static SceneObject DamageNumbers(SceneObject bar)
    {
        var jolt = Throb(EntityWidgetDamageIndication.TakeDamageName, 1.12f);
        var numbers = Box(DamageNumber(out var template).Hidden())
            .Size(BarWidth, 2 * NumbersLift)
            .Standing(PlateHeight + NumbersLift)
            .Pivot(Align.Center)
            .Sorted(NumbersOrder);
        return numbers.Having(
            new EntityWidgetDamageIndication
            {
                instantiationRoot = numbers.Require<RectTransform>(),
                damageAnimation = bar.Add(new ClipPlayer { Clips = [jolt] }),
                prefab = template,
                prefabSpawnRandomizationXY = new Vector2(38, 6),
            }
        );
    }

    private static SceneObject DamageNumber(out EntityWidgetDamageIndicator indicator)
    {
        // Half faded, the light figures and the dark edge round them blend into a grey that reads on no ground: a
        // number stays whole most of its flight, and shrinks away in a blink.
        var leap = Clip("Leap", 0.9f)
            .Slide("Text", (0, 0), (1, 0, NumbersRise, 0, Ease.OutQuad))
            .Track("Text", ClipProperty.Scale, (0, 1.3f), (0.2f, 1, Ease.OutBack), (0.9f, 1), (1, 0.6f))
            .Fade("Text", (0, 1), (0.9f, 1), (1, 0));
        var number = Box(Number(out var text).Named("Text").FontSize(Theme.HeadingSize).Size(120, 32));
        var colors = new UIColorsInfo
        {
            ToPaint = text,
            selfColor = Color.Hex(0xFF6257),
            allyColor = Color.Hex(0x7DF5A1),
            enemyColor = Color.Hex(0xFFF2C2),
        };
        indicator = new EntityWidgetDamageIndicator
        {
            root = number,
            damageText = text,
            hp_animation = number.Add(new ClipPlayer { Clips = [leap], PlayOnEnable = true }),
            infos = [colors],
        };
        return number.Having(indicator);
    }
}
