namespace Parvel.Content.Tests;

public sealed class WidgetSpreadingTests : HudFixture
{
    [Fact]
    public void TwoPlatesOnOneSpotKeepTheirOrderWhileOneOfTheHeroesSways()
    {
        var (still, swaying) = (Neighbour(0, "Alex"), Neighbour(0, "Blake"));
        var spot = PositionOf(swaying);

        var orders = new HashSet<bool>();
        for (var frame = 0; frame < 24; frame++)
        {
            swaying.GetTransformComponent().Position = spot + new Vector3(0, 0, frame % 2 == 0 ? 0.03f : -0.03f);
            Host.Step();
            var (over, under) = (AreaOver(still), AreaOver(swaying));
            Assert.False(over.Overlaps(under), $"frame {frame}: {over} overlaps {under}");
            orders.Add(over.Y > under.Y);
        }

        Assert.Single(orders);
    }

    [Fact]
    public void APanelThatOpensOverAPlateHidesItByTheNextFrameAndOneThatReachesOverItSendsItAside()
    {
        Host.RunFor(1);
        var plate = AreaOver(Hero);
        var screen = new Rect(0, 0, 1280, 720);
        SceneObject Cover(Rect area)
        {
            var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(area.Width, area.Height));
            panel.Require<RectTransform>().Pin(Align.BottomLeft, area.Min);
            // The frame that lays the panel out and shows it first, and the next, whose spreading sees it.
            Host.Step();
            Host.Step();
            return panel;
        }

        var whole = Cover(plate.Grown(8));
        Assert.False(AreaOver(Hero).Overlaps(screen), $"{AreaOver(Hero)} peeks out from under the panel");

        whole.DestroyNow();
        Host.Step();
        Host.Step();
        Assert.Equal(plate, AreaOver(Hero));

        var top = Cover(plate with { Y = plate.YMax - plate.Height / 3, Height = 40 });
        var aside = AreaOver(Hero);
        Assert.False(aside.Overlaps(ShownBounds.Of(top.Require<RectTransform>())), $"{aside}");
        Assert.InRange(aside.Y, plate.Y - plate.Height, plate.Y);
    }

    /// <summary>
    /// A banner that passes over the world, as the countdown's seconds, fades in and grows with no change of layout:
    /// a teammate's plate under it makes way in the next frame, not when the HUD is next looked at, half a second on,
    /// as it did when the banner had been read in the moment that it showed nothing or less.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void APlateMakesWayForABannerAsItFadesInOrGrows(float alphaBefore, float scaleBefore)
    {
        var mate = Neighbour(0, "Sam", ahead: 6);
        var plate = AreaOver(mate);
        var banner = Open(
            Ui.Box()
                .Having(new Image { Solid = true })
                .Size(plate.Width + 16, plate.Height + 16)
                .Having(new PassingBanner())
        );
        banner.Require<RectTransform>().Pin(Align.BottomLeft, plate.Min - new Vector2(8));
        var group = banner.GetOrAdd<CanvasGroup>();
        (group.Alpha, banner.LocalScale) = (alphaBefore, new Vector3(scaleBefore));
        Host.RunFor(0.2f);
        Assert.True(AreaOver(mate).Overlaps(plate), "the plate stands where its hero put it while the banner is small");

        (group.Alpha, banner.LocalScale) = (1, Vector3.One);
        Host.Step();
        Host.Step();

        var (shown, over) = (AreaOver(mate), ShownBounds.Of(banner.Require<RectTransform>()));
        Assert.False(shown.Overlaps(over), $"the plate at {shown} stands under the banner at {over}");
    }

    /// <summary>
    /// The tutorial's arrow over the spot a step ahead of the player, where the hint sends him: his plate keeps clear of
    /// the arrow's disc, and stands over his head still, over the soft shadow round the disc; kept clear of all the
    /// shadow's room, it was pushed down over his face.
    /// </summary>
    [Theory]
    [InlineData(3.2f)]
    [InlineData(3.6f)]
    [InlineData(4f)]
    public void TheHerosPlateUnderTheTutorialsArrowStandsOverHisHeadNotOverHisFace(float ahead)
    {
        var free = AreaOver(Hero);
        var spot = Structure();
        spot.GetTransformComponent().Position = Meadow + new Vector3(0, 0, ahead);
        EntityRef arrow = default;
        World.Command(
            new ShowUICommand(
                UIIdentifierMap.TutorialPointnerArrowUIIdentifier,
                opened => arrow = opened,
                Owner: spot.GUID,
                Multiple: true
            )
        );
        Host.RunUntil(() => arrow.IsAlive());
        arrow.AddQovaComponent(
            new WidgetFollowTargetComponent { TargetEntity = spot, Target = spot.GetTransformComponent()!.Transform }
        );
        arrow.AddQovaSystem(new HighlightFollowSystem());
        Host.RunFor(1);

        var (plate, disc) = (
            AreaOver(Hero),
            ShownBounds.Of(arrow.View!.SceneObject.FindDescendant("Disc")!.Require<RectTransform>())
        );
        Assert.False(plate.Overlaps(disc), $"the plate at {plate} covers the arrow's disc at {disc}");
        Assert.InRange(free.Y - plate.Y, 0, WidgetSpacing.Gap + 2);
    }

    /// <summary>
    /// A plate that reaches under a panel over it, as under the clock at the top, steps down clear of it by the HUD's
    /// margin in the canvas's units, which on a larger screen is as much larger as the panel: kept in pixels, it left
    /// the plate butting against the bar along the top at 1080 and 1440 lines.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void APlateThatReachesUnderAPanelOverItStandsTheHudsMarginUnderItAtEverySize(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        Host.RunFor(1);
        var plate = AreaOver(Hero);
        var scale = (float)height / 720;
        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size((plate.Width + 16) / scale, 40));
        panel
            .Require<RectTransform>()
            .Pin(Align.BottomLeft, new Vector2(plate.X - 8, plate.YMax - plate.Height / 3) / scale);
        Host.Step();
        Host.Step();

        var (shown, over) = (AreaOver(Hero), ShownBounds.Of(panel.Require<RectTransform>()));
        Assert.True(over.Overlaps(plate), $"the panel at {over} misses the plate at {plate}");
        Assert.Equal(WidgetSpacing.HudMargin * scale, over.Y - shown.YMax, 1f);
    }

    /// <summary>
    /// A notice may stand at the screen's edge for something out of sight, not under the panel with it; but a window
    /// that covers the HUD, as the class choice, hides it, or it would peek out at the window's edge.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 0.6f)]
    public void ANoticeThatAPanelCoversStepsOutBesideItInsteadOfHidingUnlessItIsAWindowOverTheHud(
        bool coversTheHud,
        float outOfItsTop
    )
    {
        Host.RunFor(1);
        // What a notice shows does not matter to the spreader, only that it is one.
        WidgetOf(Hero).GetOrAddComponent<CurrentNotificationTypeComponent>();
        var plate = AreaOver(Hero);
        var covered = plate.Grown(8) with { Height = plate.Height + 16 - outOfItsTop * plate.Height };
        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(covered.Width, covered.Height));
        panel.Require<RectTransform>().Pin(Align.BottomLeft, covered.Min);
        if (coversTheHud)
        {
            var window = World.EntityPool.Pop("Window");
            window.AddQovaComponent(new UITagComponent());
            window.AddQovaComponent(new UICoversHudTagComponent());
            window.AddQovaComponent(new ViewComponent { SceneObject = panel });
            window.Init();
        }
        Host.Step();
        Host.Step();

        var shown = AreaOver(Hero);
        Assert.True(shown.Overlaps(new Rect(0, 0, 1280, 720)) != coversTheHud, $"{shown}, hidden: {coversTheHud}");
        Assert.False(shown.Overlaps(ShownBounds.Of(panel.Require<RectTransform>())), $"{shown} lies under the panel");
    }

    /// <summary>
    /// A notice over a building in sight that reaches under the developers' panel at the top left, at 1440×1080, steps
    /// out beside it and stays by its building: brought out of the panel's way before it was spread, it went as far as
    /// the panel reached, to the building's foot.
    /// </summary>
    [Fact]
    public void ANoticeOverAThingInSightThatAPanelReachesOverStaysByTheThing()
    {
        Screen.Settings.Size = new Resolution(1440, 1080);
        Panel("Notifications");
        var thing = Structure(new SizeComponent { Width = 4, Height = 3 });
        thing.GetTransformComponent().Position = Meadow + new Vector3(-6, 0, -2);
        var hall = Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex;
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.BuildingBuilt, thing.GUID, false, hall, null),
            default
        );
        Host.RunUntil(() => World.Filter(QMasks.CurrentNotificationTypeComponent).Count > 0);
        Settle();
        var notice = World.Filter(QMasks.CurrentNotificationTypeComponent)[0];
        var free = AreaOf(notice);

        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(330, 114));
        panel.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(12, 486));
        Settle();

        var (shown, covered) = (AreaOf(notice), ShownBounds.Of(panel.Require<RectTransform>()));
        Assert.True(free.Overlaps(covered), $"the notice at {free} stands clear of the panel at {covered} anyway");
        Assert.False(shown.Overlaps(covered), $"the notice at {shown} lies under the panel at {covered}");
        Assert.InRange(shown.Y - free.Y, -free.Height, free.Height);
        Assert.InRange(shown.X - free.X, -free.Width / 2, free.Width / 2);
    }

    /// <summary>
    /// A notice about something past the screen's top is brought in to stand at the top edge; with a window that covers
    /// the HUD and leaves a strip over it, it is hidden, rather than show its foot in that strip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANoticePastTheTopIsHiddenWhileAWindowCoversTheHud(bool coversTheHud)
    {
        Panel("Notifications");
        var thing = Structure();
        thing.GetTransformComponent().Position = Meadow + new Vector3(0, 0, 60);
        var hall = Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex;
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.BuildingUpgraded, thing.GUID, false, hall, null),
            default
        );
        if (coversTheHud)
        {
            var body = Open(Ui.Box().Having(new Image { Solid = true }).Size(1000, 660));
            body.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(140, 28));
            var window = World.EntityPool.Pop("Window");
            window.AddQovaComponent(new UITagComponent());
            window.AddQovaComponent(new UICoversHudTagComponent());
            window.AddQovaComponent(new ViewComponent { SceneObject = body });
            window.Init();
        }
        Host.RunFor(1);

        var shown = AreaOf(World.Filter(QMasks.CurrentNotificationTypeComponent)[0]);
        if (coversTheHud)
            Assert.False(shown.Overlaps(new Rect(0, 0, 1280, 720)), $"{shown} shows over the window");
        else
            Assert.True(shown is { Y: >= 360, YMax: <= 720 }, $"{shown} stands not whole at the top");
    }

    /// <summary>
    /// A teammate just before the hero, whose bubble over his plate stands where the hero does: it is his, and stays by
    /// his plate; a notice about a thing in his place rises off the hero.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeammatesBubbleStandsByHisPlateWhileANoticeAboutAThingKeepsOffTheHero(bool aboutTheTeammate)
    {
        var mate = Neighbour(0, "Sam");
        var (thing, spot) = (Structure(), Meadow + new Vector3(1, 0, -1));
        (mate.GetTransformComponent().Position, thing.GetTransformComponent().Position) = (spot, spot);
        // What a notice shows does not matter to the spreader, only that it is one and whom it follows.
        var notice = WidgetOf(Neighbour(0, "Alex", ahead: 6));
        notice.GetOrAddComponent<CurrentNotificationTypeComponent>();
        var about = aboutTheTeammate ? mate : thing;
        var follow = notice.GetWidgetFollowTargetComponent()!;
        (follow.TargetEntity, follow.Target) = (about, about.View!.SceneObject);
        Host.RunFor(1);

        var (bubble, plate, own) = (AreaOf(notice), AreaOver(mate), AreaOver(Hero));
        var feet = Camera.Main!.WorldToScreen(PositionOf(Hero));
        var hero = Rect.FromMinMax(own.Min with { Y = MathF.Min(feet.Y, own.Y) }, own.Max);
        if (aboutTheTeammate)
            Assert.True(bubble.Grown(2 * WidgetSpacing.Gap + 1).Overlaps(plate), $"the bubble at {bubble}, {plate}");
        else
            Assert.False(bubble.Overlaps(hero), $"the notice at {bubble}, the hero at {hero}");
    }

    /// <summary>
    /// A widget that comes up where a teammate's plate stands keeps clear of it: tight against it where it is his own
    /// bubble, and the theme's gap off it where it is about something else, as a building's news, which butting against
    /// his plate read as his.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyATeammatesOwnBubbleStandsTightAgainstHisPlate(bool aboutTheTeammate)
    {
        var mate = Neighbour(0, "Sam", ahead: 5);
        // As tall as the teammate, so that its widget would come up just where his plate stands.
        var thing = Structure(new SizeComponent { Height = mate.GetSizeComponent()!.Height });
        // What a notice shows does not matter to the spreader, only that it is one, whom it follows and what about.
        var notice = WidgetOf(Neighbour(0, "Alex", ahead: 8));
        notice.GetOrAddComponent<CurrentNotificationTypeComponent>();
        var follow = notice.GetWidgetFollowTargetComponent()!;
        (follow.TargetEntity, follow.Target) = (aboutTheTeammate ? mate : thing, mate.View!.SceneObject);
        Host.RunFor(1);

        var room = RoomBetween(AreaOf(notice), AreaOver(mate));
        if (aboutTheTeammate)
            Assert.InRange(room, WidgetSpacing.Gap - 1, WidgetSpacing.Gap + 1);
        else
            Assert.InRange(room, Theme.Gap - 1, Theme.Gap + 1);
    }

    /// <summary>
    /// A building's news, whose pin points down at the building, keeps the theme's gap off the building's own plate
    /// too: pressed on it, as "Sawmill built" on the sawmill's stock, it read as a part of the plate.
    /// </summary>
    [Fact]
    public void ABuildingsNewsKeepsApartFromItsOwnPlate()
    {
        var hall = Structure(
            new NameComponent { Name = new FormattedString("Hall") },
            new SizeComponent { Height = 3 }
        );
        hall.GetTransformComponent().Position = Meadow + new Vector3(-4, 0, 4);
        Change(hall, CountersMap.Health, -100);
        var notice = WidgetOf(Neighbour(0, "Alex", ahead: 8));
        notice.GetOrAddComponent<CurrentNotificationTypeComponent>();
        var follow = notice.GetWidgetFollowTargetComponent()!;
        (follow.TargetEntity, follow.Target) = (hall, hall.View!.SceneObject);
        Host.RunFor(1);

        Assert.InRange(RoomBetween(AreaOf(notice), AreaOver(hall)), Theme.Gap - 1, Theme.Gap + 1);
    }

    /// <summary>How far apart two areas stand, along the way they stand apart; below zero where they overlap.</summary>
    private static float RoomBetween(Rect one, Rect other) =>
        MathF.Max(MathF.Max(other.X - one.XMax, one.X - other.XMax), MathF.Max(other.Y - one.YMax, one.Y - other.YMax));

    /// <summary>
    /// A teammate just in front of the hero, where a bubble over his plate would stand on the hero's own: the hero's
    /// plate stays over the hero, and the bubble stands against its sender's plate, clear of the hero's, rather than
    /// push the hero's plate up over it and read as the hero's.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-0.4f, -0.8f)]
    [InlineData(0.4f, -1.2f)]
    public void ATeammatesBubbleWhereTheHerosPlateStandsKeepsByHisPlateAndMovesNotTheHeros(float east, float north)
    {
        var mate = Neighbour(0, "Sam");
        mate.GetTransformComponent().Position = Meadow + new Vector3(east, 0, north);
        Host.RunFor(1);
        var before = AreaOver(Hero);
        var notice = WidgetOf(Neighbour(0, "Alex", ahead: 6));
        notice.GetOrAddComponent<CurrentNotificationTypeComponent>();
        var follow = notice.GetWidgetFollowTargetComponent()!;
        (follow.TargetEntity, follow.Target) = (mate, mate.View!.SceneObject);
        Host.RunFor(1);

        var (bubble, plate, own) = (AreaOf(notice), AreaOver(mate), AreaOver(Hero));
        Assert.Equal(before, own);
        Assert.False(bubble.Overlaps(own), $"the bubble at {bubble} covers the hero's plate at {own}");
        Assert.False(bubble.Overlaps(plate), $"the bubble at {bubble} covers its sender's plate at {plate}");
        Assert.True(
            bubble.Grown(2 * WidgetSpacing.Gap + 1).Overlaps(plate),
            $"the bubble at {bubble} stands apart from its sender's plate at {plate}"
        );
    }

    /// <summary>
    /// A teammate's emote as the real bubble shows it, beside the player's hero: over its sender's plate where that is
    /// clear, and, where the player's plate stands over the sender's, beside it; either way its pointer points at the
    /// sender from where the bubble stands. Turned before the bubble was set aside, it pointed straight down past him,
    /// and the bubble read as nobody's, or as the player's beside it. A signal for the team, which is kept on the
    /// screen for a sender out of sight, is turned so too while its sender is in sight.
    /// </summary>
    [Theory]
    [InlineData(NotificationIdentifierMap.EmoteHappy, 0, -0.8f)]
    [InlineData(NotificationIdentifierMap.EmoteHappy, 0, 0.8f)]
    [InlineData(NotificationIdentifierMap.EmoteHappy, 0.6f, 0)]
    [InlineData(NotificationIdentifierMap.EmoteHelp, 0, -0.8f)]
    [InlineData(NotificationIdentifierMap.EmoteHelp, 0, 0.8f)]
    [InlineData(NotificationIdentifierMap.EmoteHelp, 0.6f, 0)]
    public void AnEmoteBubblePointsAtItsSenderWhereverItIsSpread(int emote, float east, float north)
    {
        Panel("Notifications");
        var sender = Neighbour(0, "Sam");
        sender.GetTransformComponent().Position = Meadow + new Vector3(east, 0, north);
        Host.RunFor(1);
        World.NetworkCommand(new NotificationNetworkCommand(emote, sender.GUID, true, 0, null), default);
        Host.RunUntil(() => World.Filter(QMasks.CurrentNotificationTypeComponent).Count > 0);
        Host.RunFor(1);

        var notice = World.Filter(QMasks.CurrentNotificationTypeComponent)[0];
        var pointer = notice.FindView<NotificationMonoComponent>()!.toRotate.SceneObject;
        var (disc, plate) = (pointer.Position.AsVector2(), AreaOver(sender));
        var way = Vector2.Normalize(pointer.Children[0].Position.AsVector2() - disc);
        var feet = Camera.Main!.WorldToScreen(PositionOf(sender)).AsVector2();
        var him = Rect.FromMinMax(new Vector2(plate.X, MathF.Min(feet.Y, plate.Y)), plate.Max);
        var (bubble, own) = (AreaOf(notice), AreaOver(Hero));
        Assert.False(bubble.Overlaps(own) || bubble.Overlaps(plate), $"the bubble at {bubble}, {plate}, {own}");
        Assert.True(
            Enumerable.Range(0, 200).Any(step => him.Contains(disc + way * step)),
            $"the bubble at {bubble} points {way} past its sender, his plate at {plate}, his feet at {feet}"
        );
    }

    [Fact]
    public void TheRedOverTheScreensEdgesAtLowHealthHidesNoPlate()
    {
        Host.RunFor(1);
        var plate = AreaOver(Hero);

        Open(Ui.Overlay(Ui.Picture(Icons.Get("vignette")).Colored(Theme.Red).Fill()));
        Host.Step();
        Host.Step();

        Assert.Equal(plate, AreaOver(Hero));
    }

    /// <summary>The world that shows under a control along the screen's foot, as beside the touch buttons, is the HUD's.</summary>
    [Fact]
    public void APlateUnderAControlAlongTheScreensFootIsHiddenWithItsHero()
    {
        var low = Neighbour(0, "Alex", ahead: -8.5f);
        Host.RunFor(1);
        var plate = AreaOver(low);
        // Clear of the plate by more than the HUD's margin, low enough to be in the row of controls along the foot: only
        // the panel's reach down to the foot covers the plate.
        Assert.True(plate.YMax + 8 <= 720 / 6f, $"a panel over {plate} would stand above the row along the foot");
        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(plate.Width + 16, 40));
        panel.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(plate.X - 8, plate.YMax + 8));
        Host.Step();
        Host.Step();

        Assert.False(
            AreaOver(low).Overlaps(new Rect(0, 0, 1280, 720)),
            $"{AreaOver(low)} shows between the panel and the foot"
        );
    }

    /// <summary>
    /// A notice about a thing of the own side out of sight stands at the screen's edge on the thing's side, its pointer
    /// turned out to it, and not over ground nearer the middle that it would seem to mark; whole on the screen and clear
    /// of the kill log there.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ANoticeAboutAThingOutOfSightStandsAtTheEdgeOnItsSideAndPointsThere(int side)
    {
        var log = Panel("KillLog").Require<KillLogPanel>();
        log.Init(maxLogs: 3, logDuration: 30, overflowDuration: 1, maxWidth: 300);
        log.AddItem(new KillLogInfo(("Clover", KillLogInfo.Friend), ("Flint", KillLogInfo.Enemy)));
        Panel("Notifications");
        var thing = Structure();
        thing.GetTransformComponent().Position = Meadow + new Vector3(side * 60, 0, 0);
        var hall = Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex;
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.BuildingUpgraded, thing.GUID, false, hall, null),
            default
        );
        Host.RunFor(1);

        var notice = Assert.Single(
            World.Filter(QMasks.CurrentNotificationTypeComponent).ToArray(),
            widget => widget.UiId == UIIdentifierMap.NotificationBigUIIdentifier
        );
        var marker = notice.RequireView<NotificationMonoComponent>();
        var disc = marker.icon.Require<RectTransform>().ScreenRect.Center.X;
        var fromItsEdge = side < 0 ? disc : 1280 - disc;
        Assert.InRange(fromItsEdge, 0, 1280 / 6f);
        var tip = (marker.toRotate.SceneObject.Rotation * -Vector3.UnitY).AsVector2();
        Assert.True(Math.Sign(tip.X) == side && Math.Abs(tip.X) > Math.Abs(tip.Y), $"the pointer turns to {tip}");

        var shown = AreaOf(notice);
        Assert.True(shown is { X: >= 0, Y: >= 0, XMax: <= 1280, YMax: <= 720 }, $"{shown} is not whole on the screen");
        var entries = ShownBounds.Of(log.Require<RectTransform>(), withOwnLayers: false);
        Assert.False(entries.IsEmpty);
        Assert.False(shown.Overlaps(entries), $"{shown} lies over the kill log at {entries}");
    }

    /// <summary>
    /// A building's news that its system holds at the screen's edge, for a building of the own side off the screen's
    /// side or past the reach kept ahead of the hero, near the screen's top, and a teammate's call for help beside it:
    /// the news steps clear of his plate and his bubble, down too, where held in under the building it stood under the
    /// building's foot and could not step down at all, and each notice points at its subject from where it ends, where
    /// moved at the edge it pointed from where it had stood.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(5, 12, 12)]
    [InlineData(5, 12, 9)]
    public void NoticesHeldAtTheEdgeStandClearAndPointAtTheirSubjects(float east, float north, float mateNorth)
    {
        Panel("Notifications");
        var hall = Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex;
        var building = Structure();
        building.GetTransformComponent().Position = Meadow + new Vector3(east, 0, north);
        World.NetworkCommand(
            new NotificationNetworkCommand(
                NotificationIdentifierMap.BuildingUpgraded,
                building.GUID,
                false,
                hall,
                null
            ),
            default
        );
        Host.RunUntil(() => World.Filter(QMasks.CurrentNotificationTypeComponent).Count == 1);
        var news = World.Filter(QMasks.CurrentNotificationTypeComponent)[0];
        var mate = Neighbour(0, "Sam");
        mate.GetTransformComponent().Position = Meadow + new Vector3(east + 0.3f, 0, mateNorth);
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.EmoteHelp, mate.GUID, true, 0, null),
            default
        );
        Host.RunUntil(() => World.Filter(QMasks.CurrentNotificationTypeComponent).Count == 2);
        Host.RunFor(0.5f);

        Assert.True(news.TryGetSystem(out NotificationFollowSystem follow) && follow.AtTheEdge);
        var help = World.Filter(QMasks.CurrentNotificationTypeComponent).ToArray().Single(notice => notice != news);
        var (shown, bubble, plate) = (AreaOf(news), AreaOf(help), AreaOver(mate));
        Assert.False(
            shown.Overlaps(bubble) || shown.Overlaps(plate),
            $"the news at {shown}, the bubble at {bubble}, the plate at {plate}"
        );
        foreach (var notice in new[] { news, help })
        {
            var pointer = notice.RequireView<NotificationMonoComponent>().toRotate.SceneObject;
            var subject = Camera.Main!.WorldToScreen(notice.GetWidgetFollowTargetComponent()!.Target!.Position);
            var (tip, way) = (
                (pointer.Rotation * -Vector3.UnitY).AsVector2(),
                Vector2.Normalize((subject - pointer.Position).AsVector2())
            );
            Assert.True(
                Vector2.Dot(tip, way) > MathF.Cos(float.DegreesToRadians(2)),
                $"{AreaOf(notice)} points {tip}, its subject lies {way}"
            );
        }
    }

    /// <summary>
    /// A building's bar comes up with its first hit, and with it its name and level: its plate keeps off the hero's from
    /// that very frame, and does not stand over it for one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 1.5f)]
    public void ABuildingsPlateThatComesUpWithAHitStandsClearOfTheHerosFromItsFirstFrame(float x, float z)
    {
        var thing = Structure(new NameComponent { Name = new FormattedString("Turret") });
        thing.GetTransformComponent().Position = Meadow + new Vector3(x, 0, z);
        Host.RunFor(1);
        Assert.True(AreaOf(WidgetOf(thing)).IsEmpty, "a building at full health shows no plate");

        Change(thing, CountersMap.Health, -100);
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            var (hero, plate) = (AreaOver(Hero), AreaOf(WidgetOf(thing)));
            Assert.False(hero.Overlaps(plate), $"frame {frame}: the building's {plate} stands over the hero's {hero}");
        }
    }

    /// <summary>
    /// A tall building's plate stands over its roof, where the strip along the top covers it while the building stands
    /// in sight under the strip, as a town hall near the screen's top: the plate comes down under the strip, over the
    /// building still, since the strip hides only the plate; so too where the roof reaches past the screen's top. Where
    /// the panel reaches down over the building's foot too, the building is out of sight under it, and so is its plate.
    /// A window's body is no strip: it hides everything behind it, and the plate under it with the rest.
    /// </summary>
    [Theory]
    [InlineData(6, false, false)]
    [InlineData(9, false, false)]
    [InlineData(6, true, false)]
    [InlineData(6, false, true)]
    public void ATallBuildingsPlateUnderTheStripAlongTheTopComesDownOverItWhileItStandsInSight(
        float height,
        bool overItsFoot,
        bool aWindow
    )
    {
        var hall = Structure(
            new NameComponent { Name = new FormattedString("Hall") },
            new SizeComponent { Height = height }
        );
        hall.GetTransformComponent().Position = Meadow + new Vector3(-3, 0, 3);
        Change(hall, CountersMap.Health, -100);
        var foot = Camera.Main!.WorldToScreen(PositionOf(hall)).AsVector2();
        var bottom = overItsFoot ? foot.Y - 20 : foot.Y + 80;
        var strip = Open(Ui.Box().Having(new Image { Solid = true }).Size(400, 720 - bottom));
        strip.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(foot.X - 200, bottom));
        if (aWindow)
        {
            var window = World.EntityPool.Pop("Window");
            window.AddQovaComponent(new UITagComponent());
            window.AddQovaComponent(new UIWindowTagComponent());
            window.AddQovaComponent(new ViewComponent { SceneObject = strip });
            window.Init();
        }
        Host.RunFor(1);

        var (shown, covered) = (AreaOf(WidgetOf(hall)), ShownBounds.Of(strip.Require<RectTransform>()));
        var onScreen = shown.Overlaps(new Rect(0, 0, 1280, 720));
        if (overItsFoot || aWindow)
            Assert.False(onScreen, $"{shown} shows though its building is covered");
        else
            Assert.True(
                onScreen && shown.YMax <= covered.Y && shown.Y > foot.Y,
                $"the plate at {shown}, the strip from {covered.Y} up, the foot at {foot.Y}"
            );
    }

    /// <summary>
    /// A price card over a free place near the screen's top stood the HUD's few pixels under the clock, and read as a
    /// part of the strip along the top: brought down from under a panel, or from just under it, it keeps the theme's gap
    /// from it, as from every other widget, while over its place still.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(4)]
    [InlineData(-4)]
    public void APriceCardUnderTheStripAlongTheTopStandsTheThemesGapUnderIt(float overTheCard)
    {
        var prices = World.EntityPool.Pop("Prices");
        prices.AddQovaSystem(new CostWidgetsGlobalSystem());
        prices.Init();
        var place = Structure(new NameComponent { Name = new FormattedString("Place") });
        place.GetTransformComponent().Position = Meadow + new Vector3(-7, 0, 3);
        World.Command(
            new ShowCostWidgetCommand(
                CostWidgetView.BuildCostType.Build,
                place.GUID,
                [(CountersMap.Wood, 20), (CountersMap.Stone, 25)],
                "Beacon"
            )
        );
        Host.RunFor(1);
        var card = World
            .Filter(QMasks.UITagComponent)
            .ToArray()
            .Single(ui => ui.UiId == UIIdentifierMap.CostUIIdentifier);
        var free = AreaOf(card);
        var foot = Camera.Main!.WorldToScreen(PositionOf(place)).AsVector2();

        // A strip whose bottom reaches down into the card, or stops just over it.
        var bottom = free.YMax - overTheCard;
        var strip = Open(Ui.Box().Having(new Image { Solid = true }).Size(400, 720 - bottom));
        strip.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(free.Center.X - 200, bottom));
        Host.RunFor(1);

        var (shown, covered) = (AreaOf(card), ShownBounds.Of(strip.Require<RectTransform>()));
        Assert.True(
            shown.YMax <= covered.Y - Theme.Gap + 0.5f && shown.Y > foot.Y,
            $"the card at {shown} from {free}, the strip from {covered.Y} up, the foot at {foot.Y}"
        );
    }

    /// <summary>
    /// A hall's plate brought down from under the strip along the top, where the hero's plate already stands, steps
    /// aside from it once and stays there frame after frame: the move it keeps is from where its target put it, not from
    /// the place it was brought down to, or it stepped down again every frame until it stood far under its roof.
    /// </summary>
    [Fact]
    public void APlateBroughtDownFromUnderTheStripOntoAnotherStaysWhereItSteppedAside()
    {
        var hall = Structure(
            new NameComponent { Name = new FormattedString("Hall") },
            new SizeComponent { Height = 6 }
        );
        hall.GetTransformComponent().Position = Meadow + new Vector3(0, 0, -1);
        Change(hall, CountersMap.Health, -100);
        Host.RunFor(1);
        var (plate, heros) = (AreaOf(WidgetOf(hall)), AreaOver(Hero));
        var foot = Camera.Main!.WorldToScreen(PositionOf(hall)).AsVector2();
        // The strip stops just clear of the hero's plate, under the middle of the hall's, which stands clear over it.
        var bottom = heros.YMax + WidgetSpacing.HudMargin + 1;
        Assert.True(
            plate.Y > heros.YMax + WidgetSpacing.Gap
                && plate.Center.Y > bottom
                && plate.Overlaps(heros with { Y = plate.Y })
                && foot.Y < heros.Y,
            $"the hall's plate at {plate}, its foot at {foot.Y}, the hero's plate at {heros}"
        );
        var strip = Open(Ui.Box().Having(new Image { Solid = true }).Size(400, 720 - bottom));
        strip.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(plate.Center.X - 200, bottom));
        Host.RunFor(1);

        var first = AreaOf(WidgetOf(hall));
        for (var frame = 0; frame < 12; frame++)
        {
            Host.Step();
            Assert.Equal(first, AreaOf(WidgetOf(hall)));
        }
        Assert.True(
            first.YMax <= bottom && !first.Overlaps(AreaOver(Hero)) && first.Y > foot.Y,
            $"the hall's plate at {first}, the hero's at {AreaOver(Hero)}, the strip from {bottom} up"
        );
    }

    /// <summary>
    /// The gains of a new level rise beside the badge, where a panel of the HUD may stand just clear of the plate: they
    /// do not rise under it, nor push the plate aside for the moment that they last; in the open they show.
    /// </summary>
    [Fact]
    public void TheGainsOfANewLevelRiseUnderNoPanelAndMoveNoPlate()
    {
        var ally = Neighbour(0, "Alex", ahead: 4);
        ally.GetClassInfoComponent().ReplaceClass(ClassIdentifierMap.KnightClass, ClassTierIdentifierMap.ClassTier_1);
        ally.GetCounterCollectionComponent().Set(CountersMap.Step, 1);
        WidgetSystemOf(ally).HideConditionWidget();
        WidgetSystemOf(ally).ShowConditionWidget();
        Host.RunFor(1);
        Change(ally, CountersMap.HealthMax, 250);
        Settle();
        Assert.Contains("+250", TextsOver(ally));
        Host.RunFor(2.5f);

        var plate = AreaOver(ally);
        var panel = Open(Ui.Box().Having(new Image { Solid = true }).Size(100, 60));
        panel.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(plate.XMax + 8, plate.Y));
        Host.Step();
        Host.Step();
        Change(ally, CountersMap.HealthMax, 300);
        var gain = WidgetOf(ally).RequireView<EntityWidgetLevelAnimator>().AddedHealthCountText!;
        for (var frame = 0; frame < 40; frame++, Host.Step())
        {
            var (shown, covered) = (ShownBounds.Of(gain.Rect), ShownBounds.Of(panel.Require<RectTransform>()));
            Assert.False(shown.Overlaps(covered), $"frame {frame}: the gain at {shown} under the panel at {covered}");
            Assert.Equal(plate.Min, AreaOver(ally).Min);
        }
    }

    /// <summary>
    /// A notice about a thing far out of sight stands at the screen's side on the thing's side, with the margin that
    /// the rest of the HUD keeps there, its signboard too, which is wider than the marker that the side's margin held.
    /// </summary>
    [Theory]
    [InlineData(-60)]
    [InlineData(60)]
    public void ANoticeAtTheScreensSideKeepsTheHudsMarginThere(float metresEast)
    {
        Panel("Notifications");
        var storm = Structure();
        storm.GetTransformComponent().Position = Meadow + new Vector3(metresEast, 0, 0);
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.StormStarted, storm.GUID, false, 0, null),
            default
        );
        Host.RunFor(1.5f);

        var shown = AreaOf(World.Filter(QMasks.CurrentNotificationTypeComponent)[0]);
        var fromTheSide = metresEast < 0 ? shown.X : 1280 - shown.XMax;
        Assert.Equal(Theme.Margin, fromTheSide, 1f);
    }

    /// <summary>
    /// The countdown's seconds spring up larger than they stay, over the player's plate: the plate steps down from under
    /// them no farther than his feet, where past them it stood on the teammate in front and read as his, and as the
    /// banner settles it comes back up under it, rather than keep the place that the larger banner sent it to.
    /// </summary>
    [Theory]
    [InlineData(-20f)]
    [InlineData(60f)]
    public void TheHerosPlateUnderABannerThatSpringsUpStaysOverHisFeetAndComesBackUnderIt(float springsOverTheFeet)
    {
        var plate = AreaOver(Hero);
        var feet = Camera.Main!.WorldToScreen(PositionOf(Hero)).Y;
        var (top, settled) = (plate.YMax + 200, plate.Y + plate.Height * 0.4f);
        var banner = Open(Ui.Box().Having(new Image { Solid = true }).Having(new PassingBanner()));
        void Reach(float foot)
        {
            banner.Require<RectTransform>().Pin(Align.BottomLeft, new Vector2(plate.Center.X - 65, foot));
            banner.Require<RectTransform>().Size = new Vector2(130, top - foot);
        }

        for (var frame = 0; frame < 30; frame++)
        {
            Reach(frame < 6 ? feet + springsOverTheFeet : settled);
            Host.Step();
            Assert.True(
                AreaOver(Hero).Y >= feet - 0.5f,
                $"frame {frame}: the plate at {AreaOver(Hero)} under the feet at {feet}"
            );
        }

        var (shown, under) = (AreaOver(Hero), ShownBounds.Of(banner.Require<RectTransform>()));
        Assert.InRange(under.Y - shown.YMax, 0, 2 * WidgetSpacing.HudMargin);
    }

    /// <summary>
    /// The player's emote over his plate, where a teammate's just behind him stood: the teammate's plate steps aside,
    /// level with where it stood, since stepped over the bubble it stood far over its hero's head, and pushed the plates
    /// of those behind him farther up over theirs.
    /// </summary>
    [Fact]
    public void ATeammatesPlateWhereThePlayersBubbleGoesStepsAsideRatherThanOverIt()
    {
        Panel("Notifications");
        var mate = Neighbour(0, "Sam");
        mate.GetTransformComponent().Position = Meadow + new Vector3(-0.6f, 0, 1.2f);
        Host.RunFor(1);
        var free = AreaOver(mate);
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.EmoteHappy, Hero.GUID, true, 0, null),
            default
        );
        Host.RunUntil(() => World.Filter(QMasks.CurrentNotificationTypeComponent).Count > 0);
        Host.RunFor(1);

        var (bubble, plate) = (AreaOf(World.Filter(QMasks.CurrentNotificationTypeComponent)[0]), AreaOver(mate));
        Assert.True(free.Overlaps(bubble), $"the bubble at {bubble} stands clear of the plate at {free} anyway");
        Assert.False(plate.Overlaps(bubble), $"the plate at {plate} under the bubble at {bubble}");
        Assert.Equal(free.Y, plate.Y, 1f);
    }

    private static Rect AreaOver(EntityRef hero) => AreaOf(WidgetOf(hero));

    private static Rect AreaOf(EntityRef widget) =>
        ShownBounds.Of(widget.View!.SceneObject.Require<RectTransform>(), withOwnLayers: false);
}
