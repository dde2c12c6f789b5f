/*
 * Runs a battle world and checks what the widgets over heroes, buildings and transports show:
 * health bars, flying damage numbers, notices, status timers, level badges and their draw order. A
 * test takes the hero or creates another entity, changes its counters, components or visibility,
 * and reads the views that WidgetOf finds for it. Many effects appear only as frames run, so
 * Settle, Host.Step or Host.RunFor stands between the change and the reading, and its length often
 * decides which moment of an animation is seen. A closed widget can be replaced by a new one, so
 * tests that span a closing keep the old widget in a variable and ask WidgetOf again for the new
 * one.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class EntityWidgetTests : HudFixture
{
    /// <summary>
    /// With no wish at all the widget opens by itself, so the empty case expects it alive; in the
    /// others only the last word counts, as in "hide show hide", which ends closed.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("hide", false)]
    [InlineData("hide show", true)]
    [InlineData("hide show hide", false)]
    public void TheLastWishWhileAWidgetLoadsIsTheOneThatHolds(string wishes, bool isOpen)
    {
        // A template that has never been loaded arrives a frame late.
        Assets.Release($"Screen_{((UIIdentifier)UIIdentifierMap.EntityWidgetUIIdentifier).Name}");
        // One update is enough to start the load but not to finish it. The assertion that no
        // widget is alive yet proves that the wishes below fall into the time of loading.
        var system = WidgetSystemOf(Structure());
        system.UpdateLocal();
        Assert.False(system.Widget.IsAlive());

        // An empty string gives no entries here, so the loop does not run and the widget's own
        // default is tested.
        foreach (var wish in wishes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            (wish == "show" ? system.ShowConditionWidget : (Action)system.HideConditionWidget)();
        // No frame runs between the wishes, so they all reach the system before the template does.
        Settle();

        Assert.Equal(isOpen, system.Widget.IsAlive());
        // The holder lists one widget even without the building's, so an opened one makes two. A
        // widget that was closed but left in the list would be caught here.
        Assert.Equal(isOpen ? 2 : 1, World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>().Widgets.Count);
    }

    /// <summary>
    /// The damage comes while the view is inactive, so the bar cannot rely on being seen at the
    /// moment of the change: it must be right once the building is back in sight.
    /// </summary>
    [Fact]
    public void ABuildingShowsItsBarAndLevelOnlyWhileHurtEvenIfHurtOutOfSight()
    {
        var building = Structure();
        Settle();
        var bar = WidgetOf(building).RequireView<EntityWidgetHealth>();
        Assert.False(bar.root.SceneObject.ActiveInHierarchy);

        var home = PositionOf(building);
        // Sixty units to the side takes the building out of sight, which the inactive view
        // confirms before any damage is dealt.
        building.GetTransformComponent().Position = home + new Vector3(60, 0, 0);
        Settle();
        Assert.False(WidgetOf(building).View.IsActiveSelf());
        Change(building, Health, -400);
        building.GetTransformComponent().Position = home;
        Settle();
        // A loss of 400 leaving 0.6 means a full health of 1000. The "3" looked for next is the
        // level, shown beside the bar.
        Assert.Equal(0.6f, bar.healthFillImage.Value, 2);
        Assert.Contains("3", TextsOver(building));

        // This restores exactly what was lost, and a bar at full health hides again.
        Change(building, Health, 400);
        Assert.False(bar.root.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Removing the death tag in the middle of the fade leaves the old widget closing while a new
    /// one is due. The old one must still be destroyed, and the new one must be neither blocked by
    /// it nor given its half-faded alpha.
    /// </summary>
    [Fact]
    public void AFallenEnemysReturnDoesNotWaitForHisOldWidgetToGo()
    {
        // Added before the death, so that the delayed destroying that ends a faded widget runs in
        // this world.
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var enemy = Neighbour(faction: 1);
        var fading = WidgetOf(enemy);
        // Held from the start, since it is asked about after its widget has been destroyed, when
        // it could no longer be reached through the widget.
        var view = fading.View!.SceneObject;

        enemy.AddQovaComponent(new DeathTagComponent());
        // Short enough to fall within the fade: the next test finds the alpha between 0.1 and 0.9
        // after the same 0.15 seconds.
        Host.RunFor(0.15f);
        enemy.RemoveQovaComponent<DeathTagComponent>();
        Host.RunFor(0.5f);
        Assert.False(fading.IsAlive());
        Assert.True(view.IsGone());
        Assert.True(WidgetOf(enemy).IsAlive());
        // Full alpha shows that the new plate does not carry on the fade of the old one.
        Assert.Equal(1, WidgetOf(enemy).RequireView<CanvasGroup>().Alpha);
    }

    [Fact]
    public void AClosingWidgetFadesOutWhereItStood()
    {
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        // The widget, its view and its group are taken before the closing, so that the assertions
        // look at the one that fades and not at a successor.
        var enemy = Neighbour(faction: 1);
        var closing = WidgetOf(enemy);
        var (view, group) = (closing.View!.SceneObject, closing.RequireView<CanvasGroup>());

        WidgetSystemOf(enemy).HideConditionWidget();
        Host.RunFor(0.15f);

        // Active and partly transparent together: a widget switched off at once would fail the
        // first check, one that never began to fade the second.
        Assert.True(view.ActiveInHierarchy);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
    }

    /// <summary>
    /// The time matters: 0.2 seconds after the hit the trail is still running down, and 1.5 seconds
    /// later it has come to rest and the number has gone.
    /// </summary>
    [Fact]
    public void AHitLeavesATrailAndANumberAndAnEnemysHealingNoNumber()
    {
        var enemy = Neighbour(faction: 1);
        var bar = WidgetOf(enemy).RequireView<EntityWidgetHealth>();

        Change(enemy, Health, -400);
        Host.RunFor(0.2f);
        Assert.Equal(0.6f, bar.healthFillImage.Value, 2);
        // The fill has jumped to 0.6 while the trail is still on its way down from 1, so it must
        // be clearly above the fill and clearly below the whole.
        Assert.InRange(bar.damageFillImage.Value, 0.65f, 0.95f);
        // The number is written without a minus, and it is the only text over the enemy.
        Assert.Equal(["400"], TextsOver(enemy));
        var number = WidgetOf(enemy)
            .View!.SceneObject.GetAllInChildren<EntityWidgetDamageIndicator>()
            .Single()
            .damageText.Rect.ScreenRect;
        // Measured from the whole bar: the fill shrinks towards its left end, while a number starts anywhere
        // within the scatter either side of the bar's middle.
        var over = bar.root.ScreenRect;
        // Read from the view rather than written here, so the bounds below follow the template
        // when its scatter is changed.
        var scatter = WidgetOf(enemy).RequireView<EntityWidgetDamageIndication>().prefabSpawnRandomizationXY.X;
        // Screen Y grows upwards, so the number must start above the bar's upper edge by less than
        // 80. The extra 1 sideways allows for rounding.
        Assert.True(
            MathF.Abs(number.Center.X - over.Center.X) <= scatter + 1
                && number.Y > over.YMax
                && number.Y < over.YMax + 80,
            $"the number at {number} rises over the bar at {over}"
        );

        Host.RunFor(1.5f);
        // The trail rests a hundredth below the fill, 0.59 under 0.6, so nothing of it shows past
        // the fill's end.
        Assert.Equal(0.59f, bar.damageFillImage.Value, 2);
        // The first number has had 1.7 seconds to go, so an empty list means that the healing
        // brought none of its own.
        Change(enemy, Health, 150);
        Assert.Empty(TextsOver(enemy));

        // The player has no name yet, as in the tutorial of a first launch: his plate shows no name.
        Change(Hero, Health, -300);
        Change(Hero, Health, 120);
        // The hero's own healing does get a number, unlike the enemy's, and both are still up
        // because no time is run between the changes and this check.
        Assert.Equal(["300", "120"], TextsOver(Hero));
    }

    /// <summary>
    /// Every change jolts the bar, a healing too, and throws its number from its own place to a random point within the
    /// ellipse of the scatter; with no scatter the number stands at its place.
    /// </summary>
    [Fact]
    public void EveryChangeJoltsTheBarAndThrowsItsNumberWithinTheScatter()
    {
        // A fixed seed makes the twelve throws the same on each run.
        Host.Random = new Random(5);
        var numbers = WidgetOf(Neighbour(faction: 1)).RequireView<EntityWidgetDamageIndication>();
        var scatter = numbers.prefabSpawnRandomizationXY;
        var places = new List<Vector2>();
        for (var hit = 0; hit < 12; hit++)
        {
            // Called on the view itself, so a healing makes a number even over an enemy, for whom
            // a change of the health counter shows none.
            numbers.DamageTaken(40, 1, EntityWidgetDamageIndication.DamageIndicationType.Healing);
            Assert.True(numbers.damageAnimation.IsPlayingClip(EntityWidgetDamageIndication.TakeDamageName));
            places.Add(Out(numbers).SceneObject.LocalPosition.AsVector2());
            // A second lets the number go before the next is thrown; with two active at once the
            // Single in Out would throw.
            Host.RunFor(1);
        }
        // Dividing by the scatter turns its ellipse into a unit circle: with a scatter of 40 by
        // 20, a place at (20, 10) becomes (0.5, 0.5), whose squared length is 0.5. The last 0.0001
        // allows for float rounding on the rim.
        Assert.All(places, place => Assert.InRange((place / scatter).LengthSquared(), 0, 1.0001f));
        // Lying within the ellipse is not enough, as numbers that all start at one point would
        // pass that too.
        Assert.True(places.Distinct().Count() == places.Count, $"the numbers start at {string.Join(", ", places)}");

        numbers.prefabSpawnRandomizationXY = Vector2.Zero;
        numbers.DamageTaken(-40, 1, EntityWidgetDamageIndication.DamageIndicationType.DamagedEnemy);
        // The position is compared directly, since dividing by a zero scatter as above would give
        // NaN.
        Assert.Equal(Vector3.Zero, Out(numbers).SceneObject.LocalPosition);

        // Spent indicators may remain among the children, so only the enabled one is taken.
        static EntityWidgetDamageIndicator Out(EntityWidgetDamageIndication numbers) =>
            numbers.SceneObject.GetAllInChildren<EntityWidgetDamageIndicator>().Single(each => each.IsActiveAndEnabled);
    }

    /// <summary>
    /// Follows a number through its whole flight instead of checking its start, over many seeds,
    /// since a bad throw may come from only a few of them.
    /// </summary>
    [Fact]
    public void ALoneNumberStaysOverThePlateOfWhatItHitAllTheWayUp()
    {
        var enemy = Neighbour(faction: 1);
        var widget = WidgetOf(enemy).View!.SceneObject;
        var name = widget.GetAllInChildren<EntityWidgetName>().Single().nameText;
        var bar = widget.GetAllInChildren<EntityWidgetHealth>().Single().root;

        for (var seed = 0; seed < 24; seed++)
        {
            // One hit at a time, each after the last has gone.
            Host.Random = new Random(seed);
            // The amounts run from 120 at seed 0 to 971 at seed 23, so that different figures, and
            // with them different widths, are tried.
            Change(enemy, Health, -(120 + 37 * seed));
            for (var frame = 0; frame < 70; frame++)
            {
                Host.Step();
                // The plate reaches from the lower left corner of the bar to the upper right
                // corner of the name, so the gap is measured from the top of the name.
                var plate = Rect.FromMinMax(bar.ScreenRect.Min, name.Rect.ScreenRect.Max);
                foreach (var number in widget.GetAllInChildren<EntityWidgetDamageIndicator>())
                {
                    if (!number.damageText.IsActiveAndEnabled)
                        continue;
                    // A number this faint hardly shows, so where it drifts at the end of its fade
                    // is not judged.
                    if (number.damageText.SceneObject.Require<CanvasGroup>().Alpha < 0.25f)
                        continue;

                    // A gap of more than two of its figures' heights at rest over the plate reads as a number over
                    // nothing.
                    var figures = FiguresOf(number.damageText);
                    // With a font size of 20 the figures are 14 high, so the gap may be 28 at
                    // most. A number overlapping the plate has a negative gap and passes. Sideways
                    // it is enough that some part of the figures is over the bar.
                    Assert.True(
                        figures.YMin - plate.YMax <= 2 * number.damageText.FontSize * 0.7f
                            && figures.XMax > bar.ScreenRect.X
                            && figures.X < bar.ScreenRect.XMax,
                        $"{number.damageText.PlainText} at {figures} strays from the plate at {plate} (seed {seed})"
                    );
                }
            }
        }
    }

    /// <summary>
    /// Half faded, a number's light figures and the dark edge round them blend into grey, which reads on no ground: it
    /// stays whole most of its flight and goes in a blink, not through a long grey fade.
    /// </summary>
    [Fact]
    public void ANumberIsSeenHalfFadedOnlyForAMoment()
    {
        var enemy = Neighbour(faction: 1);
        var widget = WidgetOf(enemy).View!.SceneObject;
        Change(enemy, Health, -250);
        var (halfFaded, whole) = (0f, 0f);
        // The frames must outlast the flight, since both sums are taken over all of it.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            foreach (var number in widget.GetAllInChildren<EntityWidgetDamageIndicator>())
            {
                if (!number.damageText.IsActiveAndEnabled)
                    continue;
                var alpha = number.damageText.SceneObject.Require<CanvasGroup>().Alpha;
                // Each frame adds its own length to one of the sums, so they are seconds and not
                // frame counts. Below 0.2 a number counts for neither, being as good as gone.
                halfFaded += alpha is >= 0.2f and < 0.8f ? Time.Delta : 0;
                whole += alpha >= 0.8f ? Time.Delta : 0;
            }
        }

        Assert.InRange(halfFaded, 0, 0.1f);
        // The lower bound also keeps the test from passing when no number appeared at all, which
        // would leave both sums at 0.
        Assert.InRange(whole, 0.6f, 2);
    }

    /// <summary>The letters' own box: a number's label is wider than its figures, and its line taller.</summary>
    private static Rect FiguresOf(Label text)
    {
        var box = text.Rect.ScreenRect;
        // The factor turns the label's own units into screen ones. If a label 100 wide covers 200
        // on the screen, a preferred width of 30 and a font size of 20 give 30 by 14, which
        // becomes 60 by 28 about the same centre.
        var size = new Vector2(text.PreferredWidth, text.FontSize * 0.7f) * (box.Width / text.Rect.Size.X);
        return new Rect(box.Center - size / 2, size);
    }

    /// <summary>However low it runs, the player's own bar over his head and on his panel is his, not a foe's red.</summary>
    [Fact]
    public void TheOwnBarKeepsItsColourAtLowHealth()
    {
        var panel = Panel("HeroPanel");
        // A function, so that each call reads the colours as they are at that moment, first over
        // the head and then on the panel.
        Color[] Fills() =>
            [
                .. new[] { WidgetOf(Hero).View!.SceneObject, panel }.Select(view =>
                    view.GetInChildren<EntityWidgetColor>()!.infos[0].ToPaint.Color
                ),
            ];
        var full = Fills();

        // Takes nine tenths of what he has, leaving him at a tenth, low enough to call for a
        // warning colour.
        Change(Hero, CountersMap.Health, -0.9f * Hero.GetAmount(CountersMap.Health));
        Settle();
        Assert.Equal(full, Fills());
        // Equality alone would hold if both bars had been red from the start.
        Assert.DoesNotContain(Theme.Enemy, Fills());
    }

    /// <summary>
    /// The last blow hides the bar halfway through a pulse of the low-health glow; a hero who comes back at full health
    /// must not bring that red ring back with him, on his panel or over his head.
    /// </summary>
    [Fact]
    public void AHeroWhoReturnsAtFullHealthShowsNoLowHealthGlow()
    {
        var panel = Panel("HeroPanel");
        // Inactive children are searched as well, because the glow may sit in a part that is
        // switched off; Single demands exactly one "Alarm" in each view.
        float[] Glows() =>
            [
                .. new[] { WidgetOf(Hero).View!.SceneObject, panel }.Select(view =>
                    view.GetAllInChildren<CanvasGroup>(includeInactive: true)
                        .Single(group => group.SceneObject.Name == "Alarm")
                        .Alpha
                ),
            ];
        var full = Hero.GetAmount(CountersMap.Health);

        Change(Hero, CountersMap.Health, -0.9f * full);
        // Stops partway through a pulse, with the glow well up. Seeing it above 0.3 here is what
        // gives the zeros at the end their meaning.
        Host.RunFor(0.15f);
        Assert.All(Glows(), glow => Assert.True(glow > 0.3f, $"no glow at low health: {glow}"));

        // Takes exactly the health that is left. The death tag is then added by hand, while the
        // glow is still lit.
        Change(Hero, CountersMap.Health, -Hero.GetAmount(CountersMap.Health));
        Hero.AddQovaComponent(new DeathTagComponent());
        Settle();
        // Health comes back before the tag goes, so he is already at full health when his widget
        // returns.
        Change(Hero, CountersMap.Health, full);
        Hero.RemoveQovaComponent<DeathTagComponent>();
        Host.RunFor(1);

        Assert.Equal([0, 0], Glows());
    }

    [Fact]
    public void NearerWidgetsCoverFartherOnes()
    {
        // The greater the distance ahead, the farther from the camera, so the hero himself stands
        // between the two others.
        EntityRef[] fromFarToNear = [Neighbour(0, ahead: 3), Hero, Neighbour(1, ahead: -2)];

        // The farthest widget takes -100, the bottom of the band, and each nearer one the next
        // order up, so that it is drawn over those behind it.
        Assert.Equal(
            [-100, -99, -98],
            fromFarToNear.Select(hero => WidgetOf(hero).GetCanvasComponent().Canvas!.SortingOrder)
        );
    }

    /// <summary>
    /// The band from -100 to -2 holds 99 orders, fewer than the 150 neighbours, so some must share
    /// one. The test asks that none leaves the band and that the crowd is still spread over more
    /// than 50 of them.
    /// </summary>
    [Fact]
    public void AWidgetStaysUnderTheScreensHoweverManyAreInSight()
    {
        // The crowd stands 0.04 apart in depth, from 3 ahead of the hero to almost 3 behind him,
        // with the sides alternating.
        var crowd = Enumerable.Range(0, 150).Select(i => Neighbour(i % 2, ahead: 3 - i * 0.04f)).ToList();
        Settle();

        var orders = crowd.Select(hero => WidgetOf(hero).GetCanvasComponent().Canvas!.SortingOrder).ToList();
        Assert.All(orders, order => Assert.InRange(order, -100, -2));
        Assert.True(orders.Distinct().Count() > 50, "the widgets share a few orders where the band holds many");

        // The HUD's panels that sort themselves, as the teammates' cards do, lifted or not, lie over all of them, the
        // numbers that fly off a widget among them.
        var cards = Panel("Teammates").Get<Canvas>()!;
        var layers = World.GetSingleComponent<CanvasLayerComponent>()!;
        // The least of the three is the limit, so staying below it means staying below all of
        // them.
        var lowestPanel = new[] { cards.SortingOrder, layers.BaseLayer, layers.SpecificLayer }.Min();
        // Canvases nested in a widget that override sorting have orders of their own, which the
        // check of the widgets' main canvases does not cover.
        var widgetOrders = crowd
            .SelectMany(hero => WidgetOf(hero).View!.SceneObject.GetAllInChildren<Canvas>(includeInactive: true))
            .Where(canvas => canvas.OverrideSorting)
            .Select(canvas => canvas.SortingOrder);
        Assert.All(widgetOrders, order => Assert.True(order < lowestPanel, $"a widget at {order} covers the cards"));
    }

    [Fact]
    public void AWidgetGoesWithHidingAndDeathAndComesBackAfterBoth()
    {
        var enemy = Neighbour(faction: 1);
        var visibility = enemy.GetOrAddComponent<VisualHideComponent>();
        // Set apart from 1, so that the transparent state can be told from the shown one by the
        // material's alpha.
        visibility.HideCharacterAlphaValue = 0.4f;
        // After makes one change, lets it take effect and reports the state, so the steps below
        // run in order on the same enemy, each starting where the last one ended.
        var model = enemy.RequireView<CharacterMonoComponent>();
        (bool Widget, bool Model, float Alpha) After(Action change)
        {
            change();
            Settle();
            var alpha = model.Renderer.Material.GetFloat(MaterialProperty.Alpha);
            // One that fades out has gone.
            var widget = WidgetOf(enemy);
            // A closed widget may still be alive while it fades, so the
            // AfterLifeCompleteTagComponent counts as gone too.
            return (
                widget.IsAlive() && !widget.ContainsMask(QMasks.AfterLifeCompleteTagComponent),
                model.SceneObject.ActiveSelf,
                alpha
            );
        }

        Assert.Equal((true, true, 0.4f), After(() => visibility.ShowTransparent()));
        // Hiding switches the model off instead of thinning it, and its alpha goes back from 0.4
        // to 1.
        Assert.Equal((false, false, 1), After(() => visibility.Hide()));
        // A wish to show the widget does not overrule the hiding of its owner.
        Assert.False(After(WidgetSystemOf(enemy).ShowConditionWidget).Widget);
        Assert.Equal((true, true, 1), After(() => visibility.Show()));
        Assert.False(After(() => enemy.AddQovaComponent(new DeathTagComponent())).Widget);
        // Removing the tag is enough to bring the widget back; no new wish to show it is made.
        Assert.True(After(() => enemy.RemoveQovaComponent<DeathTagComponent>()).Widget);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NeitherPlateNorShadowStandsWhereNoModelIsDrawn(int faction)
    {
        var other = Neighbour(faction);
        // The shadow has to be asked for, otherwise it would be missing in each case and the
        // hidden one would prove nothing.
        other.Command(new EnableFakeShadowCommand());
        var visibility = other.GetOrAddComponent<VisualHideComponent>();
        var shadow = other.RequireView<FakeShadowView>().shadow;
        (bool Plate, bool Shadow) After(Action change)
        {
            change();
            Settle();
            // With no view the comparison with true gives false, so a missing widget and an
            // inactive one both count as no plate.
            return (WidgetOf(other).View?.SceneObject.ActiveSelf == true, shadow.ActiveInHierarchy);
        }

        // The change that does nothing gives the starting state, with both plate and shadow
        // standing.
        Assert.Equal((true, true), After(() => { }));
        Assert.Equal((false, false), After(() => visibility.Hide()));
        Assert.Equal((true, true), After(() => visibility.Show()));
    }

    [Fact]
    public void AGainIsWrittenWithAPlusAndAnEqualGainIsNotWrittenAgain()
    {
        var building = Structure();
        Change(building, Health, -100);
        Settle();
        var gains = WidgetOf(building).RequireView<EntityWidgetLevelAnimator>();
        // Sets both counters and returns both texts, health first.
        string[] Shown(float health, float power)
        {
            gains.SetCounterUpdate(HealthMax, health);
            gains.SetCounterUpdate(Damage, power);
            return [gains.AddedHealthCountText!.Text, gains.AddedPowerCountText!.Text];
        }

        // The plus is put before whatever the value is, so a loss of 40 reads "+-40" and no gain
        // "+0".
        Assert.Equal(["+0", "+-40"], Shown(0, -40));
        // Values are rounded to whole numbers: 12.6 is written as 13.
        Assert.Equal(["+250", "+13"], Shown(250, 12.6f));

        // Counts this thread's allocations only. The 250 is already written, so setting it again
        // must not build a new string.
        var before = GC.GetAllocatedBytesForCurrentThread();
        gains.SetCounterUpdate(HealthMax, 250);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Beside the badge, by a step of the grid, as it rises: touching, it would seem a part of the badge's disc.
        var badge = ShownBounds.Of(gains.entityWidgetLevel!.widget.Require<RectTransform>());
        // Ten looks, 0.15 seconds apart, follow the rise from its start.
        for (var moment = 0; moment < 10; moment++, Host.RunFor(0.15f))
        {
            var gain = ShownBounds.Of(gains.AddedHealthCountText!.Rect);
            Assert.True(gain.IsEmpty || gain.XMin >= badge.XMax + 8, $"the gain at {gain} beside the badge at {badge}");
        }
    }

    /// <summary>Asked for a teammate's building, the notice over the asker says that the request is sent, on its line.</summary>
    [Theory]
    [InlineData("en", "request")]
    [InlineData("ru", "запрос")]
    public void TheNoticeOfAnAskedForBuildingSaysItsRequestIsSent(string code, string request)
    {
        var notice = WidgetOf(Hero).RequireView<EntityWidgetNotification>().message;
        // The language is shared static state, so it is put back in the finally block; otherwise a
        // failed assertion would leave later tests in the wrong language.
        var spoken = Localization.Language;
        Localization.Language = Language.All.Single(language => language.Code == code);
        try
        {
            WidgetSystemOf(Hero).Notify("ui_request_destroy_building_sent");
            Host.RunFor(0.3f);
            Assert.Contains(request, notice.PlainText, StringComparison.OrdinalIgnoreCase);
            // A longer translation can outgrow the line though its words are right, so the fit is
            // checked for each language.
            Assert.False(notice.Overflows, $"'{notice.PlainText}' overflows its line");
        }
        finally
        {
            Localization.Language = spoken;
        }
    }

    /// <summary>
    /// A view that is used again keeps whatever state it had when put away, so the notice is
    /// stopped while it is plainly visible.
    /// </summary>
    [Fact]
    public void ABuildingsWidgetTakenFromThePoolShowsNothingOfTheNoticeItWasShowingWhenPutAway()
    {
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var fallen = Structure();
        Settle();
        var notice = WidgetOf(fallen).RequireView<EntityWidgetNotification>();
        var text = notice.message.SceneObject.Require<CanvasGroup>();
        WidgetSystemOf(fallen).Notify("ui_request_destroy_building_sent");
        Host.RunFor(0.3f);
        Assert.True(text.Alpha > 0.5f);

        fallen.AddQovaComponent(new DeathTagComponent());
        // Three seconds are left for the dead building's widget to fade and return to the pool
        // before the next building asks for one.
        Host.RunFor(3);
        var raised = Structure();
        Settle();
        // Proves that the view was really used again. A fresh one would show no notice in any
        // case, and the check of its alpha would then say nothing.
        Assert.Same(notice, WidgetOf(raised).RequireView<EntityWidgetNotification>());
        Assert.Equal(0, text.Alpha);
    }

    /// <summary>
    /// Pairs each transport's container with the name expected over it.
    /// </summary>
    public static TheoryData<string, string> Transports =>
        new()
        {
            { Recipes.Cart.Container, "Cargo cart" },
            { Recipes.ChargeCart.Container, "Charge cart" },
            { Recipes.BattleCart.Container, "Battle cart" },
            { Recipes.Tractor.Container, "Tractor" },
            { Recipes.Mecha.Container, "Mecha" },
        };

    [Theory]
    [MemberData(nameof(Transports))]
    public void AHurtTransportsBarSaysWhatItIs(string container, string name)
    {
        var transport = Create(container, Meadow + new Vector3(0, 0, 4), faction: 0);
        transport.InitCrossPlatform();
        // The name is looked for on a damaged transport, as its plate is tested in the state where
        // the bar is wanted.
        Change(transport, Health, -100);
        Settle();

        Assert.Contains(name, TextsOver(transport));
    }

    /// <summary>
    /// Growth is remembered: once the horse has been fully fed, losing goods afterwards does not
    /// bring the bar back.
    /// </summary>
    [Fact]
    public void AHorsesGrowthShowsUntilItHasGrownAndThenStaysHidden()
    {
        var cart = Create(Recipes.BattleCart.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        cart.InitCrossPlatform();
        Settle();
        var growth = WidgetOf(cart).RequireView<EntityWidgetProgressAnimator>();
        bool Shown() => growth.widget.ActiveInHierarchy;

        Assert.True(Shown());
        Assert.Equal(0, growth.FillAmount);
        Change(cart, HorseConsumedGoods, 1);
        Settle();
        Assert.True(Shown());
        // Added to the 1 already eaten, this goes past a full meal, and the bar closes.
        Change(cart, HorseConsumedGoods, TransportsContent.HorseMeal);
        Settle();
        Assert.False(Shown());
        // Back to 1, the very amount at which the bar was showing earlier, so only the growth
        // already reached can keep it hidden.
        Change(cart, HorseConsumedGoods, -TransportsContent.HorseMeal);
        Settle();
        Assert.False(Shown());
    }

    [Fact]
    public void ANoticeToldAgainAsItStillRisesLetsThatRiseEnd()
    {
        var notice = WidgetOf(Hero).RequireView<EntityWidgetNotification>().animationNotify;
        var rise = notice.DefaultClip!;

        WidgetSystemOf(Hero).Notify("ui_request_destroy_building_sent");
        Host.RunFor(rise.Length * 0.6f);
        Assert.True(notice.IsPlayingClip(rise.Name));
        WidgetSystemOf(Hero).Notify("ui_request_destroy_building_sent");
        // Now 1.2 lengths after the first notice but only 0.6 after the second: a clip restarted
        // by the second would still be playing.
        Host.RunFor(rise.Length * 0.6f);

        Assert.False(notice.IsPlayingClip(rise.Name));
    }

    [Fact]
    public void AHorseFedAgainAsItsBarStillThrobsLetsThatThrobEnd()
    {
        var cart = Create(Recipes.BattleCart.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        cart.InitCrossPlatform();
        Settle();
        var throb = WidgetOf(cart).RequireView<EntityWidgetProgressAnimator>().animation;
        var fed = throb.DefaultClip!;

        // One unit is a small part of the meal, so the bar stays and its clip plays.
        Change(cart, HorseConsumedGoods, 1);
        Host.RunFor(fed.Length * 0.6f);
        Assert.True(throb.IsPlayingClip(fed.Name));
        Change(cart, HorseConsumedGoods, 1);
        // The clip, begun at the first feeding, is over by now; one begun again at the second
        // would be just past its middle.
        Host.RunFor(fed.Length * 0.6f);

        Assert.False(throb.IsPlayingClip(fed.Name));
    }

    [Fact]
    public void ABattleCartsBarStandsOverItsBodySinceThoseInItHide()
    {
        var cart = Create(Recipes.BattleCart.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        cart.InitCrossPlatform();
        Settle();

        // No higher over it than a hero's plate over him.
        float HeightOver(EntityRef entity) =>
            WidgetOf(entity).GetWidgetFollowTargetComponent().FloatingPoint.Y - PositionOf(entity).Y;
        // The lower bound of 1 keeps the bar off the ground, and the hero's own plate height is
        // the ceiling.
        Assert.InRange(HeightOver(cart), 1, HeightOver(Hero));
    }

    [Theory]
    [InlineData("Cart", 1)]
    [InlineData("Tractor", 0)]
    [InlineData("Mecha", 0)]
    public void ATransportsBarStandsOverItsBodyWhoeverRidesOnIt(string word, int seat)
    {
        // Attributes take constants only, so the recipe is named by a word and looked up here; any
        // word but the first two gives the mecha.
        var recipe = word switch
        {
            "Cart" => Recipes.Cart,
            "Tractor" => Recipes.Tractor,
            _ => Recipes.Mecha,
        };
        var transport = Create(recipe.Container, Meadow + new Vector3(0, 0, 4), faction: 0);
        transport.InitCrossPlatform();
        Settle();
        var (offset, kind) = TransportsContent.Seats[recipe][seat];
        var rider = Neighbour(faction: 0, "Rider");
        float HeightOver(EntityRef entity) =>
            WidgetOf(entity).GetWidgetFollowTargetComponent().FloatingPoint.Y - PositionOf(entity).Y;
        void Seat(bool aboard)
        {
            // The slots are changed in place, which by itself announces nothing; the registration
            // below reports them as changed by deserialization, so that whoever watches them takes
            // notice.
            var slots = transport.GetOccupiedSlotsComponent();
            if (aboard)
                slots.Add(new SnapCharacterPoint { Offset = offset, Identifier = kind }, rider.GUID);
            else
                slots.TryRemove(rider.GUID);
            TypesMap.RegisterComponent(transport, slots, ChangeTypes.UpdatedByDeserialization);
            Settle();
        }

        // Over its body, no higher than the rider's plate would be over the seat; a rider lifts it no higher, since
        // widgets settle their overlap by draw order alone.
        var empty = HeightOver(transport);
        // If the seat is 1 above the transport's origin and the rider's plate 2 above his feet,
        // the bar may stand at 3 at most. The rider is measured before he boards, on his own feet.
        Assert.InRange(empty, 1, offset.Y + HeightOver(rider));

        Seat(aboard: true);
        Assert.Equal(empty, HeightOver(transport));
    }

    [Fact]
    public void NamesAndTagsShowLiterallyAndAnyLevelShows()
    {
        // The name and the tag both hold markup, which would colour or embolden the text and
        // vanish from it if it were interpreted.
        var ally = Neighbour(faction: 0, "<color=red>Al");
        ally.GetClassInfoComponent().ReplaceClass(ClassIdentifierMap.KnightClass, ClassTierIdentifierMap.ClassTier_1);
        ally.GetCounterCollectionComponent().Set(CountersMap.Step, 140);
        ally.AddQovaComponent(new ClanNameComponent { ID = "c", Tag = "<b>" });
        // Closing and opening the widget again makes it read the class, level and tag that were
        // set after it was first built.
        WidgetSystemOf(ally).HideConditionWidget();
        WidgetSystemOf(ally).ShowConditionWidget();
        Settle();

        // The level comes from the Step counter and shows as it is, even at 140. The tag is put in
        // capitals and brackets, its angle brackets untouched.
        Assert.Equal(["140", "[<B>] <color=red>Al"], TextsOver(ally));
        // ClassTier_1 is shown by two star images.
        Assert.Equal(2, WidgetOf(ally).RequireView<EntityWidgetTier>().stars.GetAllInChildren<Image>().Count);
    }

    /// <summary>
    /// A timer over the hero's name with no word of its own read as the bar of something nameless just over his plate,
    /// as the engineer's drone's haste did beside his thrown turret.
    /// </summary>
    [Theory]
    [InlineData(StatusIdentifierMap.EngineerFlyingStatus, "Hasted")]
    [InlineData(StatusIdentifierMap.ShamanPuddleSpeedUp, "Hasted")]
    [InlineData(StatusIdentifierMap.SniperAttackSpeedStatus, "Rapid fire")]
    [InlineData(StatusIdentifierMap.KnightWhiteAttackUpStatus, "Empowered")]
    public void EveryTimerOverTheHeroSaysWhatItCounts(int status, string word)
    {
        Hero.GetStatusHolderComponent().AddStatus(new StatusData { statusID = status, Timeout = 5 });
        Host.Step();

        // The hero has no name here, so the status's word is the only text over him.
        Assert.Equal([word], TextsOver(Hero));
        Assert.True(WidgetOf(Hero).RequireView<EntityStatusView>().timerSlider.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// A status's timer stands between its word and the health bar, as the bar under a name: over the word it read as
    /// a bar of its own with no label, just over the player's plate.
    /// </summary>
    [Fact]
    public void A_status_timer_stands_under_its_word_and_over_the_health_bar()
    {
        Hero.GetStatusHolderComponent()
            .AddStatus(new StatusData { statusID = StatusIdentifierMap.KnightShieldStatus, Timeout = 5 });
        Host.Step();

        var view = WidgetOf(Hero).RequireView<EntityStatusView>();
        var (word, timer) = (Drawn(view.localizeText.SceneObject), Drawn(view.timerSlider.SceneObject));
        var bar = Drawn(WidgetOf(Hero).RequireView<EntityWidgetHealth>().root.SceneObject);
        // With Y growing upwards, the timer's top may not pass the word's bottom, nor the bar's
        // top the timer's bottom; touching edges are allowed.
        Assert.True(timer.YMax <= word.YMin && bar.YMax <= timer.YMin, $"word {word}, timer {timer}, bar {bar}");

        static Rect Drawn(SceneObject node) => ShownBounds.Of(node.Require<RectTransform>(), false);
    }

    /// <summary>
    /// The red ring that pulses round the player's low health bar lies under the level badge at the bar's end: drawn
    /// over it, the ring ran into the badge's rim.
    /// </summary>
    [Fact]
    public void The_low_health_ring_lies_under_the_level_badge()
    {
        var widget = WidgetOf(Hero).View!.SceneObject;
        // The list follows the hierarchy, where a later graphic is drawn over an earlier one, so
        // places in it stand for draw order.
        var drawn = widget.GetAllInChildren<Graphic>(includeInactive: true);
        var ring = drawn.Single(graphic => graphic.SceneObject.Name == "Alarm");
        var badge = widget
            .GetInChildren<EntityWidgetLevel>(includeInactive: true)!
            .SceneObject.GetAllInChildren<Graphic>(includeInactive: true);

        // Assert.All passes on an empty list, so the badge must first be shown to have graphics.
        Assert.NotEmpty(badge);
        Assert.All(
            badge,
            graphic => Assert.True(drawn.IndexOf(ring) < drawn.IndexOf(graphic), graphic.SceneObject.Name)
        );
    }

    [Fact]
    public void TheForemostStatusHasTheTimerAndTheForemostNamedOneTheName()
    {
        var holder = Hero.GetStatusHolderComponent();
        var view = WidgetOf(Hero).RequireView<EntityStatusView>();
        var haste = new StatusData { statusID = StatusIdentifierMap.WarriorHasteStatus, Timeout = 10 };
        var stun = new StatusData { statusID = StatusIdentifierMap.StunStatus, Timeout = 2 };

        // The stun is added last and has less time left, yet it must take over both the word and
        // the timer.
        holder.AddStatus(haste);
        holder.AddStatus(stun);
        Host.RunFor(1);
        Assert.Equal(["Stunned"], TextsOver(Hero));
        // One second of the stun's two is gone, so half is left.
        Assert.InRange(view.timerSlider.FillAmount, 0.45f, 0.55f);

        holder.RemoveStatus(stun);
        Host.Step();
        Assert.Equal(["Hasted"], TextsOver(Hero));
        // The haste has about 9 of its 10 seconds left: it went on counting while the stun was in
        // front, and its timer did not start afresh.
        Assert.InRange(view.timerSlider.FillAmount, 0.85f, 0.95f);

        holder.RemoveStatus(haste);
        Host.Step();
        // With no status left, the timer is switched off and not merely emptied.
        Assert.False(view.timerSlider.SceneObject.ActiveInHierarchy);

        // An endless one has no time to show: its fill stands empty.
        var hidden = new StatusData
        {
            statusID = StatusIdentifierMap.InvisibilityStatus,
            StatusSettings = StatusSettings.Infinity,
        };
        holder.AddStatus(hidden);
        Host.Step();
        Assert.Equal(["Invisible"], TextsOver(Hero));
        Assert.Equal(0, view.timerSlider.FillAmount);
    }

    [Theory]
    [InlineData(ClassIdentifierMap.NinjaClass, 0, true)]
    [InlineData(ClassIdentifierMap.NinjaClass, 1, false)]
    [InlineData(ClassIdentifierMap.KnightClass, 0, false)]
    public void ChargesShowOverAlliedNinjasOnly(int classId, int faction, bool areShown)
    {
        var other = Neighbour(faction);
        other.GetClassInfoComponent().ReplaceClass(classId, ClassTierIdentifierMap.ClassTier_0);
        other.TryGetAbility(AbilityTypeIdentifierMap.Teleport, out var ability);
        // Two charges are set before the sync command and one is taken after it, so the pips must
        // follow a later change and not only the first reading.
        ability.GetCounterCollectionComponent().Set(Charges, 2, unlimited: true);
        World.Command(new AbilitiesSyncClientCommand(other, []));
        ability.GetCounterCollectionComponent().Modify(Charges, -1, unlimited: true);

        var pips = WidgetOf(other).RequireView<EntityWidgetCharges>();
        Assert.Equal(areShown, pips.IsVisible);
        // One charge fills the first of three pips. This holds for hidden pips too, so visibility
        // alone tells the cases apart.
        Assert.Equal([1, 0, 0], pips.chargeItems.Select(pip => pip.BarCompleted.FillAmount));
    }

    [Fact]
    public void TheLoadInTheHerosHandsSaysWhatItIs()
    {
        // The cargo widget belongs to the screen and not to the plate over the hero, so it is
        // opened by a command that names him as owner and read through its own system.
        World.Command(new ShowUICommand(UIIdentifierMap.CharacterCargoWidgetUIIdentifier, Owner: Hero.GUID));
        Hero.GetCounterCollectionComponent().Set(CapacityCurrent, 2);
        Host.RunFor(0.5f);

        Assert.Equal(["Load"], TextsOn(World.GetSingleSystem<CargoWidgetUISystem>()!.Owner.View!.SceneObject));
    }

    /// <summary>
    /// The bar under the stock fills as the next yield comes near; with no cycle to measure, it stands empty, where it
    /// stood full over an empty stock and read as a full store.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(8f, 6f, 0.25f)]
    [InlineData(8f, 0f, 1f)]
    public void ASawmillShowsItsStockAndABarFilledOnlyForACycleItIsIn(float cycle, float left, float fill)
    {
        // The fill is the part of the cycle already past: with 6 of 8 seconds left it is (8 - 6) /
        // 8 = 0.25, and with none left it is 1.
        var sawmill = Structure(
            new BuildingIncomeWoodTagComponent(),
            new GoodsProductionToStorageComponent { GoodsId = Wood }
        );
        // For a cycle of 0 no cooldown is set at all, which is the case of a sawmill with nothing
        // to measure.
        if (cycle > 0)
        {
            var counters = sawmill.GetCounterCollectionComponent();
            // Set gives the time left, while Default holds the length of the whole cycle against
            // which it is measured.
            counters.Set(Cooldown, left);
            ((Counter)counters.Get(Cooldown)).Default = cycle;
        }
        Settle();
        // The stock changes after the widget is up, so the count must follow within one frame.
        sawmill.GetCounterCollectionComponent().Set(Wood, 7);
        Host.Step();

        Assert.Equal(["Stock", "7"], TextsOver(sawmill));
        var stock = WidgetOf(sawmill).View!.SceneObject.GetAllInChildren<EntityWidgetResourceCounter>().Single();
        Assert.True(stock.progressObject.ActiveInHierarchy);
        Assert.Equal(fill, stock.progressImage.FillAmount, 2);
    }

    [Fact]
    public void OnlyTheFallOfTheOwnSidesLinkedBuildingBreaksALink()
    {
        var gate = Structure(new LinkedBuildingsComponent { Identifier = 7 });
        gate.AddQovaSystem(new LinkedBuildingsObserveSystem());
        // Raises a building with the gate's number, 7, lets it fall and tells whether the gate is
        // still linked. All calls share one gate.
        bool IsLinkedAfterFallOf(int faction, params IComponent[] parts)
        {
            var building = Structure([new BuildingIdentifierComponent { Index = 7 }, .. parts]);
            building.GetCounterCollectionComponent().Set(Faction, faction);
            building.QovaDestroy();
            return gate.ContainsMask<LinkedBuildingsComponent>();
        }

        // The order matters: a broken link does not come back, so the two falls that must spare it
        // come first and the one that breaks it last.
        Assert.True(IsLinkedAfterFallOf(faction: 1));
        // A building of the own side that goes because it is upgraded keeps the link, though its
        // side and number match.
        Assert.True(
            IsLinkedAfterFallOf(0, new AfterLifeTypeComponent { AfterLifeIndex = AfterLifeIdentifierMap.Upgrade })
        );
        Assert.False(IsLinkedAfterFallOf(faction: 0));
    }

    [Fact]
    public void WidgetsAndPanelsAllocateNothingInAQuietFrame()
    {
        for (var i = 1; i < 10; i++)
            Neighbour(i % 2, $"Hero {i}", ahead: i - 5);
        Panel("HeroPanel");
        Panel("KillLog");
        // Lets opening animations and first-time allocations pass before anything is measured.
        Host.RunFor(1);

        // Made before the measuring begins, so that storing the results allocates nothing in the
        // measured frames.
        var frames = new long[61];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median of 61 frames is the one at index 30 once sorted. Its being 0 means that at
        // least 31 frames allocated nothing, while a stray allocation in a few others does not
        // fail the test.
        Assert.Equal(0, frames.Order().ElementAt(frames.Length / 2));
    }
}
