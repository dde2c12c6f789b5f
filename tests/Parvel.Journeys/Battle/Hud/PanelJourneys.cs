/*
 * Checks the HUD's panels and the plates over heroes and buildings through a battle: where they
 * stand, whose colours they bear, and how they come and go with kills, deaths, statuses and
 * damage. Each journey reaches a battle, brings about one event and waits for the screen to
 * follow. WidgetOf leads from an entity to its plate, while PanelOf, TextsIn and ClassesIn sort
 * what is in sight by the panel it belongs to. CheckLayouts repeats the look at several
 * resolutions and leaves the last one set.
 */
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class PanelJourneys : Journey
{
    /// <summary>
    /// The tags are part of the name: the journey looks for them as plain characters on the screen
    /// and in the kill log, so markup that was applied or stripped would fail it.
    /// </summary>
    private const string MarkedUpName = "<b>Bo</b>";

    /// <summary>
    /// CheckLayouts goes through these in order, so the screen is left at 1920 by 1080 for the rest
    /// of a journey.
    /// </summary>
    private static readonly Resolution[] ScreenSizes = [new(1280, 720), new(2560, 1080), new(1920, 1080)];

    [Journey]
    public void BarsFollowHeroesAndLeaveAtTheEdge()
    {
        ReachBattle("Robin", "--class", "Ninja", "--class-tier", "2");
        // BarColorOf needs the plate's health view, so the plate has to be open before the colours
        // are compared.
        Until(() => WidgetOf(Hero).FindView<EntityWidgetHealth>() is not null);

        // The four others of the player's side stand beside the clock.
        Until(() => ClassesIn("Teammates") == 4);
        Picture("hud-fountain");
        var mate = World
            .Filter(QMasks.CharacterTagComponent)
            .ToArray()
            .First(other => other != Hero && other.EqualByFaction(Hero));
        Assert.NotEqual(BarColorOf(Hero), BarColorOf(mate));
        Assert.False(WidgetOf(Opponent).View.IsActiveSelf());

        Hold(Key.D);
        // A plate that trails by a frame is off its point only while the hero moves, so each of
        // the 60 frames is measured during the walk, to a far tighter margin than the one that Lag
        // allows.
        for (var frame = 0; frame < 60; frame++)
        {
            NextFrame();
            var point = WidgetOf(Hero).GetWidgetFollowTargetComponent().FloatingPoint;
            var plate = WidgetOf(Hero).View!.SceneObject;
            // The plate stands on the point where its target's, lifted over his head in the world, meets the screen.
            var expected = Camera.Main!.WorldToScreen(point).WithZ(0);
            Assert.InRange(Vector3.Distance(plate.Position, expected), 0, 0.01f);
        }

        Release(Key.D);
    }

    /// <summary>
    /// Plates at the crowded fountain, and over a new building beside the hero, stand over what they show, and overlap
    /// as their order says: the lower on the screen, the nearer, over the higher.
    /// </summary>
    [Journey]
    public void WidgetsAtTheCrowdedFountainStandOverTheirHeroesNearerOverFarther()
    {
        ReachBattle("Robin", "--resources", "50");
        // With no plates open the check below finds no fault and passes at once, so the side has
        // to be there first.
        Until(() => ClassesIn("Teammates") == 4);
        UntilWidgetsStandOverTheirTargets();
        Picture("widgets-at-the-fountain");

        Build(PlaceKind.Barracks);
        See("Barracks built");
        UntilWidgetsStandOverTheirTargets();
        Picture("widgets-over-a-new-building");
    }

    /// <summary>The helpers at home are counted once the side has a building that they speed up.</summary>
    [Journey]
    public void TheHelpersChipComesWithTheSidesSawmill()
    {
        ReachBattle("Robin", "--resources", "500");
        // The journey gives the hero 500 resources at the start, so that he need not gather any
        // before he builds.
        Build(PlaceKind.Wood);
        See("Sawmill built");
        Until(
            () => Scenes.FindAll<ResourcesMainStatusPanel>().Any(panel => panel.SceneObject.ActiveInHierarchy),
            "the helpers' chip shows"
        );
        Picture("hud-helpers");
    }

    [Journey]
    public void AKillIsLoggedAndCountedDown()
    {
        ReachBattle(MarkedUpName, "--sparring", "--name", MarkedUpName);
        // The rival and his name are kept from here on, as the name is still needed once his plate
        // has gone.
        var (rival, name) = (Opponent, Opponent.GetUIName()!);
        See(MarkedUpName, name);
        Assert.NotEqual(BarColorOf(Hero), BarColorOf(rival));

        var bar = WidgetOf(rival).RequireView<EntityWidgetHealth>();
        // The number and the flash come with each blow, and the flash is bright for a few frames only.
        Attack(
            rival,
            until: () =>
                bar.damageFillImage.Value > bar.healthFillImage.Value + 0.02f
                && ShowsANumber(rival)
                && FlashOn(rival) >= PlainFlash
        );
        // No settling time, or the flash would be over before the picture is taken.
        Picture("hud-hit", settleSeconds: 0);
        Attack(rival, until: () => rival.ContainsMask<DeathTagComponent>());

        // The log must hold exactly two texts in this order, the killer and then the fallen.
        Until(() => !WidgetOf(rival).IsAlive() && TextsIn("KillLog").SequenceEqual([MarkedUpName, name]));
        Until(() =>
            TextsIn("FallenEnemies").Contains(name) && TextsIn("FallenEnemies").Any(text => int.TryParse(text, out _))
        );
        CheckLayouts("hud-kill");

        // The rival's return ends it all: his plate is open again and neither panel has any text
        // left.
        Until(() => WidgetOf(rival).IsAlive() && !TextsIn("FallenEnemies").Any() && !TextsIn("KillLog").Any());
    }

    [Journey(Bots = true)]
    public void AFallenTeammateIsCountedDown()
    {
        ReachBattle("Robin", "--skirmish", "--class", "Knight", "--class-tier", "3");
        // With no match this gives a default reference, which the wait below counts as not alive
        // and so tries again.
        EntityRef BarredHero(bool ally) =>
            World
                .Filter(QMasks.CharacterTagComponent)
                .ToArray()
                .FirstOrDefault(other =>
                    other != Hero
                    && other.EqualByFaction(Hero) == ally
                    && WidgetOf(other).FindView<EntityWidgetHealth>() is not null
                );

        // In the thick of it, an ally's bar is told from an enemy's at a glance.
        var (mate, foe) = (default(EntityRef), default(EntityRef));
        // The single & runs both searches on every poll, so that mate and foe are both found at
        // the same moment; && would skip the second search whenever the first failed.
        Until(() => (mate = BarredHero(ally: true)).IsAlive() & (foe = BarredHero(ally: false)).IsAlive());
        Assert.NotEqual(BarColorOf(mate), BarColorOf(foe));

        // A teammate's card shows the clock to his return only while he is down; its level is a figure all along.
        Until(
            () =>
                World
                    .Filter(QMasks.CharacterTagComponent)
                    .ToArray()
                    .Any(other =>
                        other != Hero && other.EqualByFaction(Hero) && other.ContainsMask<DeathTagComponent>()
                    )
                && Sight.All().Any(sight => sight.Name == "clock" && PanelOf(sight.Graphic) == "Teammates")
                && TextsIn("Teammates").Count(text => int.TryParse(text, out _)) > ClassesIn("Teammates"),
            seconds: 120
        );
        // Four cards bring four level figures, so only a fifth number, the clock, ends the wait
        // above. The picture is taken at once, while the mate is still down.
        Picture("hud-teammate-down", settleSeconds: 0);
    }

    [Journey]
    public void DeathOpensItsWindowUntilTheReturn()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring"]);
        var killer = AnotherPlayer();
        killer.Starts(() => ReachMenu("Alex"));
        ReachMenu();
        killer.Does(JoinQueue);
        JoinQueue();
        SeeBattle();
        // These steps belong to the second player, so Opponent here means this journey's hero. His
        // attack has to go on while the waits below watch the health fall.
        killer.Starts(() =>
        {
            SeeBattle();
            var victim = Opponent;
            Attack(victim, until: () => victim.ContainsMask<DeathTagComponent>());
        });

        // With a maximum of 1000 the wait ends below 300, so the picture shows low health before
        // the death window opens.
        Until(() => Hero.GetAmount(CountersMap.Health) < 0.3f * Hero.GetAmount(CountersMap.HealthMax));
        Picture("hud-low-health", settleSeconds: 0.1);
        Until(() => TextsIn("DeathWindow").Contains("Alex"));
        See("Defeated by");
        Assert.Matches(@"00:\d\d", string.Join(' ', TextsIn("DeathWindow")));
        CheckLayouts("hud-death");

        SeeNo("Defeated by");
        // The return is complete when the panel shows the full health as a text of its own and the
        // hero's plate is open again.
        Until(() =>
            TextsIn("HeroPanel").Contains($"{Hero.GetAmount(CountersMap.HealthMax)}") && WidgetOf(Hero).IsAlive()
        );
    }

    [Journey]
    public void AStatusTakesTheNamesPlaceWhileItLasts()
    {
        ReachBattle("Robin", "--class", "Knight", "--class-tier", "3", "--sparring");
        See("Robin");
        // Aimed at his own position, so the status falls on the hero himself and takes his name's
        // place on the plate.
        Use(AbilityTypeIdentifierMap.SkillSecondary, HeroPosition);
        See("Shielded");
        SeeNo("Robin");
        Picture("hud-status");
        See("Robin");
    }

    [Journey]
    public void ABuildingShowsItsBarOnlyWhenHurt()
    {
        ReachBattle("Robin", "--class", "Engineer");
        var hall = World
            .Filter(QMasks.LargeUIWidgetTagComponent)
            .ToArray()
            .First(building => building.EqualByFaction(Hero));
        WalkTo(PositionOf(hall), within: 3);
        Until(() => WidgetOf(hall).View.IsActiveSelf());
        // The plate itself is active by now; only the health bar's root inside it must be off
        // while the hall is unhurt.
        Assert.False(WidgetOf(hall).RequireView<EntityWidgetHealth>().root.SceneObject.ActiveSelf);

        // A turret wears out by itself.
        Use(AbilityTypeIdentifierMap.SkillSecondary, HeroPosition + new Vector3(-2, 0, -2));
        See(Localization.Translate("ability_engineer_secondary"));
        // The three seconds give the turret time to lose health, so that its bar can show in the
        // picture.
        Picture("hud-structure", settleSeconds: 3);
    }

    private static Color BarColorOf(EntityRef entity) =>
        WidgetOf(entity).RequireView<EntityWidgetHealth>().healthFillImage.Require<Image>().Color;

    /// <summary>The name of the HUD's widget that a graphic belongs to; null for what floats over the world.</summary>
    private static string? PanelOf(Graphic graphic)
    {
        // Climbs until the parent is the one that carries MainUIMonoComponent, so a label in a row
        // of KillLog gives "KillLog". A graphic outside that tree runs out of parents and gives
        // null, as do the plates under the widget holder.
        var node = graphic.SceneObject;
        while (node.Parent is { } parent && parent.Get<MainUIMonoComponent>() is null)
            node = parent;
        return node.Parent is null || node.Name == Content.HudContent.WidgetHolder ? null : node.Name;
    }

    private static IEnumerable<string> TextsIn(string panel) =>
        Sight.All().Where(sight => sight.IsText && PanelOf(sight.Graphic) == panel).Select(sight => sight.Name);

    /// <summary>The heroes' portraits on a panel's cards.</summary>
    private static int ClassesIn(string panel) =>
        Sight
            .All()
            .Count(sight =>
                sight.Graphic.GetInParents<EntityWidgetIcon>()?.image == sight.Graphic
                && PanelOf(sight.Graphic) == panel
            );

    /// <summary>
    /// The victim's position is read on the call and the aim is set once before the button goes
    /// down, so the blows land only while the victim stays about there. The button is held until
    /// the condition is met.
    /// </summary>
    private void Attack(EntityRef victim, Func<bool> until)
    {
        WalkTo(PositionOf(victim), within: 1.5f);
        AimAt(PositionOf(victim));
        Hold(MouseButton.Left);
        Until(until);
        Release(MouseButton.Left);
    }

    /// <summary>At every size each panel is whole, on the screen and clear of the others.</summary>
    private void CheckLayouts(string picture)
    {
        foreach (var size in ScreenSizes)
        {
            Screen.Settings.SetResolution(size, fullScreen: false);
            Until(() => Screen.Settings.Size == size);
            Picture($"{picture}-{size.Width}", settleSeconds: 0.4);
            NextFrame();

            // Graphics without a panel, such as plates over the world, are left out, as they may
            // pass behind the HUD.
            var shown = Sight
                .All()
                .Select(sight => (Panel: PanelOf(sight.Graphic), Sight: sight))
                .Where(each => each.Panel is not null)
                .ToList();
            foreach (var (panel, sight) in shown)
            {
                Assert.False(sight.Graphic is Label { Overflows: true }, $"'{sight.Name}' is cut short at {size}");
                Assert.True(
                    sight.Area.Size.IsNear(sight.Graphic.Rect.ScreenRect.Size),
                    $"'{sight.Name}' is clipped at {size}"
                );
                // Graphics of one panel may overlap each other, as a figure on its card does;
                // between two panels even the smallest shared area fails.
                Assert.DoesNotContain(
                    shown,
                    other => other.Panel != panel && !other.Sight.Area.Intersection(sight.Area).IsEmpty
                );
            }
        }
    }
}
