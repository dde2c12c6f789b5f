/*
 * Checks the context buttons, skill bar, skill cards and movement keys on a controls screen that
 * the constructor builds for a spawned local hero. The tests act on it through the helpers at the
 * end of the class: Give adds an ability to the hero, Offer says which context actions are at
 * hand, and Key holds a button down or lets it go. Others press input devices or send world
 * commands themselves. They let time pass with Host.Step and Host.RunFor, then read the screen's
 * objects or the list of abilities used.
 */
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The desktop's controls over a real hero, without a server.</summary>
public sealed class ControlsTests : HeroFixture
{
    private readonly EntityRef hero;
    private readonly SceneObject screen;
    private readonly List<ExecuteAbilityClientCommand> used;

    public ControlsTests()
    {
        hero = SpawnLocal(Meadow);
        screen = Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        // Listening starts before the half second in which the screen settles, so an ability used
        // by the set-up itself would show in the counts.
        used = Overhear<ExecuteAbilityClientCommand>();
        Host.RunFor(0.5f);
    }

    private ActionButtonHolderComponent Buttons => World.GetSingleComponent<ActionButtonHolderComponent>();

    /// <summary>
    /// Entries 2 and 4 are exclusive, and the expected number is an index into the entries 1, 2, 3,
    /// 4. Offering 1 and 3 has no exclusive one, so the later entry, 3 at index 2, wins in either
    /// order. Offering 3 and 2 gives the exclusive 2 at index 1. With 4 and 2 both are exclusive
    /// and 4, offered first, wins at index 3. Nothing matches 9, which gives -1 and false.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 2)]
    [InlineData(new[] { 3, 1 }, 2)]
    [InlineData(new[] { 3, 2 }, 1)]
    [InlineData(new[] { 4, 2 }, 3)]
    [InlineData(new[] { 9 }, -1)]
    public void The_first_exclusive_offer_wins_a_button_else_the_last_entry(int[] offered, int expected)
    {
        static ActionButtonIdentifierData Entry(int type) =>
            new(new AbilityTypeIdentifier { Id = type }, null) { isExclusive = type % 2 == 0 };

        var isFound = ActionButtonsSystem.TryFindLastButton(
            [.. offered],
            new(ButtonIndex.First, [Entry(1), Entry(2), Entry(3), Entry(4)]),
            out var index
        );

        Assert.Equal((expected >= 0, expected), (isFound, index));
    }

    [Fact]
    public void An_action_kept_to_the_heros_own_side_leaves_its_button_as_it_was_for_a_foes_thing()
    {
        // The slots come from the shared container, so this hero's holder gets its own copy of the first.
        var slots = Buttons.ActionButtons = [.. Buttons.ActionButtons];
        var first = Array.FindIndex(slots, slot => slot.buttonIndex == ButtonIndex.First);
        var entries = slots[first]
            .identifiersData.Select(entry =>
                entry.Id == PickUpGoodsFromGround ? entry with { isSameFaction = true } : entry
            )
            .ToArray();
        var button = slots[first].ActionButton!;
        // The slot is built anew from its index and entries, so the button that the screen gave
        // the old one has to be handed on.
        slots[first] = new ActionButtonData(ButtonIndex.First, entries) { ActionButton = button };
        // The two owners differ in nothing but their faction, so that alone decides between the
        // offers below.
        var (ours, theirs) = (SpawnRemote(Meadow, faction: 0), SpawnRemote(Meadow, faction: 1));

        Offer(ours, PickUpGoodsFromGround);
        Assert.True(button.IsActive);
        Offer(theirs, PickUpGoodsFromGround);
        Assert.Equal((true, PickUpGoodsFromGround), (button.IsActive, button.AbilityId));
    }

    [Fact]
    public void A_held_key_repeats_its_action_until_it_is_let_go_or_the_offer_ends()
    {
        Offer(PickUpGoodsFromGround);
        Key(ButtonIndex.First, InteractionCommand.State.Down);
        Host.RunFor(0.65f);
        Key(ButtonIndex.First, InteractionCommand.State.Up);
        // A key still taken as held would repeat its action in this second and push the count past
        // three.
        Host.RunFor(1);
        Assert.Equal(
            [PickUpGoodsFromGround, PickUpGoodsFromGround, PickUpGoodsFromGround],
            used.Select(use => use.Type)
        );

        // An empty offer takes the action away, so the press that follows uses nothing and the
        // count stays at three.
        Offer();
        Key(ButtonIndex.First, InteractionCommand.State.Down);
        Assert.Equal(3, used.Count);
    }

    [Fact]
    public void Each_action_has_its_own_icon()
    {
        var slot = screen.FindDescendant(nameof(ButtonIndex.First))!.Get<ContextActionBorderButton>()!;
        // Reads the icon from the first slot, so it suits actions that belong to that slot. The
        // step between the offer and the reading lets the button take its new sprite.
        Sprite? IconOf(int action)
        {
            Offer(action);
            Host.Step();
            return slot.image.Sprite;
        }

        var icons = new Dictionary<int, Sprite?>
        {
            [AbilityCraft] = IconOf(AbilityCraft),
            [ConstructBuilding] = IconOf(ConstructBuilding),
            [UpgradeBuilding] = IconOf(UpgradeBuilding),
            [PickUpEquipment] = IconOf(PickUpEquipment),
            [AbilityChangeHero] = IconOf(AbilityChangeHero),
            [TransportPassengerSeat] = IconOf(TransportPassengerSeat),
            [CatapultUseAmmoSpot] = IconOf(CatapultUseAmmoSpot),
            [CatapultUseShootingSpot] = IconOf(CatapultUseShootingSpot),
        };
        // This action shows on the second button, so IconOf cannot read it.
        Offer(AbilityCraftTownhall);
        Host.Step();
        icons[AbilityCraftTownhall] = screen
            .FindDescendant(nameof(ButtonIndex.Second))!
            .Get<ContextActionBorderButton>()!
            .image.Sprite;
        // Two actions with the same sprite would leave fewer distinct values than there are
        // entries.
        Assert.Equal(icons.Count, icons.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(new[] { AbilityCraftTownhall }, new[] { "Teleport", "Second" })]
    [InlineData(new[] { PickUpGoodsFromGround, AbilityCraftTownhall }, new[] { "Teleport", "First", "Second" })]
    public void The_buttons_on_offer_stand_side_by_side_with_no_hole_for_an_empty_slot(int[] offered, string[] shown)
    {
        Offer(offered);
        Host.RunFor(0.5f);
        var faces = shown.Select(name => screen.FindDescendant(name)!).ToArray();
        Assert.All(faces, face => Assert.True(face.ActiveInHierarchy));
        var centres = faces.Select(face => face.Get<RectTransform>()!.ScreenRect.Center.X).ToArray();
        // The names are listed from left to right, so a step from one centre to the next must be
        // positive. The upper bound of 100 is what catches a hole: in the first case the First
        // button has no offer, and Second must move up beside Teleport.
        var steps = centres.Zip(centres.Skip(1), (left, right) => right - left).ToArray();
        Assert.All(steps, step => Assert.InRange(step, 1, 100));
    }

    [Fact]
    public void A_broken_teleport_cannot_be_tried_again_at_once()
    {
        Offer();
        // The state is handed straight to the cooldown system as if the server had sent it: the
        // hero's ability is over, but has not finished.
        World
            .GetSingleSystem<ActionButtonsCooldownSystem>()!
            .CommandGlobalNetworkReact(new(hero.GUID, State: false, HasFinished: false), FromServer);
        Key(ButtonIndex.Teleport, InteractionCommand.State.Down);
        Assert.Empty(used);

        // By now the block must have run out, so the same key asks for the teleport once more.
        Host.RunFor(1.1f);
        Key(ButtonIndex.Teleport, InteractionCommand.State.Down);
        Assert.Equal(Teleport, Assert.Single(used).Type);
    }

    [Fact]
    public void A_cooldown_runs_on_while_its_button_is_hidden()
    {
        var button = screen.FindDescendant(InputNames.PrimarySkill)!;
        var indicator = button.GetInChildren<CooldownIndicatorMonoComponent>(includeInactive: true)!;
        // With 1 of 10 already gone, 9 are left. At double speed 4.25 seconds take off 8.5, which
        // leaves 0.5, and the one step after the button is shown brings the text down to 0.4 and
        // something.
        indicator.CooldownStart(1, timeScale: 2, 10);
        Assert.Equal("9", indicator.timer!.Text);

        Host.RunFor(4.25f);
        // The time above passed with the button hidden. It is shown only now, so a countdown that
        // had stood still would still read about 9.
        button.SetActive(true);
        Host.Step();
        Assert.StartsWith("0.4", indicator.timer.Text);
        Assert.True(indicator.IsOnCooldown);
    }

    /// <summary>
    /// The states are those of the three pips in order. A charge at hand gives 0, the pip after the
    /// last charge 2, and any pip beyond that 1. With two charges and a difference of 1 the second
    /// pip gets 3 instead, which marks the charge just gained; a difference of -1 marks none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 2, 1, 1 })]
    [InlineData(2, 1, new[] { 0, 3, 2 })]
    [InlineData(2, -1, new[] { 0, 0, 2 })]
    public void Pips_tell_charges_apart(int charges, int difference, int[] states)
    {
        var pips = screen.GetInChildren<AbilityCharges>(includeInactive: true)!;
        pips.SetCharges(charges, difference);

        Assert.Equal(states, pips.charges.Select(pip => pip.State));
    }

    [Fact]
    public void The_ultimate_fills_until_it_beckons_and_keeps_still_while_aimed()
    {
        Give("Ability_Ninja_Ultimate_T0");
        var counters = hero.GetCounterCollectionComponent();
        counters.Set(UltimateCooldownMax, 100);
        var button = screen.GetInChildren<UltimateButtonMonoComponent>(includeInactive: true)!;
        // The maximum is 100, so the charge passed here is also the percentage on the button. The
        // short run lets the button follow the counter before its state is read.
        int StateAt(float charge)
        {
            counters.Set(UltimateCooldownCurrent, charge);
            Host.RunFor(0.1f);
            return button.state.State;
        }

        Assert.Equal(UltimateButtonMonoComponent.StateOnCooldown, StateAt(40));
        Assert.Equal("40%", button.cooldownFillText.Text);
        Assert.Equal(UltimateButtonMonoComponent.StateReady, StateAt(100));
        Assert.True(button._animation.IsPlayingClip(UltimateButtonMonoComponent.ReadyClip));

        // The charge stays at 100 and the ultimate stays ready, so if the clip stops, it is the
        // aiming that stopped it.
        World.Command(new ShowSkillIndicator(SkillUltimate, Vector2.UnitX));
        Host.RunFor(0.1f);
        Assert.False(button._animation.IsPlayingClip(UltimateButtonMonoComponent.ReadyClip));
    }

    /// <summary>A flash told again while the last one still plays lets it play on: a cooldown's end, an ultimate's gain.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_buttons_flash_told_again_as_it_plays_plays_on(bool isUltimate)
    {
        Give(isUltimate ? "Ability_Ninja_Ultimate_T0" : "Ability_Ninja_SecondarySkill_T0");
        Host.RunFor(0.5f);
        var counters = hero.GetCounterCollectionComponent();
        counters.Set(UltimateCooldownMax, 100);
        var ultimate = screen.GetInChildren<UltimateButtonMonoComponent>(includeInactive: true)!;
        var indicator = screen
            .FindDescendant(AbilitySlot.Secondary.Action)!
            .GetInChildren<CooldownIndicatorMonoComponent>(includeInactive: true)!;
        // The two cases flash through different players: the ultimate's gain has a clip of its
        // own, while a cooldown's end plays the default clip of the indicator's player.
        var (player, clip) = isUltimate
            ? (ultimate._animation, UltimateButtonMonoComponent.GainClip)
            : (indicator.animationMonoComponent!, indicator.animationMonoComponent!.DefaultClip!.Name);
        var charge = 0;
        // Causes one flash. The ultimate flashes on a gain, so its charge has to rise with each
        // call, from 10 to 20; the other skill gets a cooldown that is started and completed at
        // once.
        void Flash()
        {
            if (isUltimate)
                counters.Set(UltimateCooldownCurrent, charge += 10);
            else
            {
                indicator.CooldownStart(0, timeScale: 1, 10);
                indicator.CooldownComplete();
            }
        }

        Flash();
        Host.RunFor(player.LengthOf(clip) * 0.6f);
        Assert.True(player.IsPlayingClip(clip));
        Flash();
        // The two runs add up to 1.2 lengths of the clip. One that played on is over by now, while
        // one started afresh by the second flash would be at 0.6 and still playing.
        Host.RunFor(player.LengthOf(clip) * 0.6f);
        Assert.False(player.IsPlayingClip(clip));
    }

    [Fact]
    public void A_dead_heros_buttons_all_fade_alike()
    {
        Give("Attack_White_Ninja");
        Give("Ability_Ninja_SecondarySkill_T0");
        Give("Ability_Ninja_Ultimate_T0");
        hero.GetCounterCollectionComponent().Set(UltimateCooldownMax, 100);
        hero.AddQovaComponent(new DeathTagComponent());
        Host.RunFor(0.5f);

        float[] fades =
        [
            .. new[] { AbilitySlot.Attack, AbilitySlot.Secondary, AbilitySlot.Ultimate }.Select(slot =>
            {
                var face = screen.FindDescendant(slot.Action)!.GetInChildren<Button>()!;
                Assert.Equal(ControlState.Disabled, face.State);
                // A button may be dimmed by its look, by a canvas group or by both, so the two are
                // multiplied, with 1 where there is no group. What has to agree is the result, not
                // the way to it.
                return face.Look.DisabledAlpha * (face.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1);
            }),
        ];
        Assert.Equal(
            [
                AttackButtonPCMonoComponent.DisabledAlpha,
                AttackButtonPCMonoComponent.DisabledAlpha,
                AttackButtonPCMonoComponent.DisabledAlpha,
            ],
            fades
        );
    }

    /// <summary>A skill that stores charges shows the countdown of the next one whatever charges are at hand.</summary>
    [Fact]
    public void A_skill_with_charges_shows_its_countdown_however_many_are_at_hand()
    {
        var dash = Give("Ability_Ninja_PrimarySkill_T0");
        World.Command(new AbilitiesSyncClientCommand(hero, []));
        Host.RunFor(0.5f);
        var button = screen.FindDescendant(InputNames.PrimarySkill)!;
        var indicator = button.GetInChildren<CooldownIndicatorMonoComponent>(includeInactive: true)!;
        indicator.CooldownStart(1, timeScale: 1, 6);

        // Goes from charges at hand to none and back to one, while the same countdown keeps
        // running.
        foreach (var charges in new[] { 2, 0, 1 })
        {
            dash.GetCounterCollectionComponent().Set(Charges, charges);
            Host.Step();
            // Being on cooldown says nothing of what the player sees, so the image must also be
            // active and not made invisible by a group or disabled control between it and the
            // button.
            Assert.True(indicator.IsOnCooldown);
            Assert.True(
                indicator.image.SceneObject.ActiveInHierarchy && OpacityBelow(button, indicator.image) > 0,
                $"with {charges} charges the countdown is not over the button"
            );
        }
    }

    /// <summary>
    /// The full ring of a ready ultimate fades with the button while the ultimate cannot be used; the filling ring and
    /// share of a charging one stay whole, dead hero or not, and no shade darkens the icon under them further than the
    /// button's own dimming.
    /// </summary>
    [Theory]
    [InlineData(100, "Ready", true)]
    [InlineData(40, "Charging", false)]
    public void Only_a_ready_ultimate_s_ring_fades_with_its_button_while_the_hero_is_dead(
        float charged,
        string ring,
        bool fades
    )
    {
        Give("Ability_Ninja_Ultimate_T0");
        var counters = hero.GetCounterCollectionComponent();
        counters.Set(UltimateCooldownMax, 100);
        counters.Set(UltimateCooldownCurrent, charged);
        Host.RunFor(0.5f);
        var button = screen.FindDescendant(AbilitySlot.Ultimate.Action)!;
        var shown = button.FindDescendant(ring)!;
        // The ready ring's halo comes and goes with its own pulse.
        var graphics = shown.GetAllInChildren<Graphic>().Where(graphic => graphic.SceneObject.Name != "Glow").ToArray();
        // Without any graphics the opacity check at the end would pass with nothing tested.
        Assert.True(shown.ActiveInHierarchy && graphics.Length > 0, $"the ultimate shows no {ring} ring");
        var icon = button.GetInChildren<AttackIconMonoComponent>()!.image;
        // The search below leaves out the icon, filled images, the ring and whatever lies within
        // this face. Any other image fails the test if it covers the icon's centre with an opacity
        // above 0.05.
        var face = icon.SceneObject.Parent!;
        // What stands over the face: the overlays beside it, drawn after it.
        Assert.DoesNotContain(
            face.Parent!.GetAllInChildren<Image>(),
            cover =>
                cover != icon
                && cover.Type != ImageType.Filled
                && !Within(shown, cover.SceneObject)
                && cover.Rect.ScreenRect.Contains(icon.Rect.ScreenRect.Center)
                && !Within(face, cover.SceneObject)
                && OpacityBelow(button, cover) > 0.05f
        );

        // The first pass gives the living hero's opacities, and the last shows that the fade is
        // undone once the tag is gone.
        foreach (var dead in new[] { false, true, false })
        {
            if (dead)
                hero.AddQovaComponent(new DeathTagComponent());
            else
                hero.RemoveQovaComponent<DeathTagComponent>();
            Host.RunFor(0.5f);
            // With the dead hero's tag on, the Ready ring is expected at DisabledAlpha and the
            // Charging ring at 1; without it both are at 1.
            var opacity = dead && fades ? AttackButtonPCMonoComponent.DisabledAlpha : 1;
            Assert.All(graphics, graphic => Assert.Equal(opacity, OpacityBelow(button, graphic)));
        }
    }

    /// <summary>A countdown on a dead hero's button runs on as it was, whole over the faded button.</summary>
    [Fact]
    public void A_dead_heros_countdown_runs_on_as_it_was()
    {
        Give("Ability_Ninja_SecondarySkill_T0");
        Host.RunFor(0.5f);
        var button = screen.FindDescendant(AbilitySlot.Secondary.Action)!;
        var indicator = button.GetInChildren<CooldownIndicatorMonoComponent>(includeInactive: true)!;
        indicator.CooldownStart(1, timeScale: 1, 10);
        Host.Step();
        // Measured before the death, so that the same value afterwards means that the death
        // changed nothing.
        Assert.Equal(1, OpacityBelow(button, indicator.timer!));

        hero.AddQovaComponent(new DeathTagComponent());
        Host.RunFor(0.5f);
        Assert.True(indicator.IsOnCooldown);
        Assert.Equal(1, OpacityBelow(button, indicator.timer!));
        Assert.Equal(1, OpacityBelow(button, indicator.image));
    }

    [Fact]
    public void A_faded_button_still_hides_the_padlock_of_its_empty_socket()
    {
        Give("Attack_White_Ninja");
        Give("Ability_Ninja_SecondarySkill_T0");
        Give("Ability_Ninja_Ultimate_T0");
        hero.GetCounterCollectionComponent().Set(UltimateCooldownMax, 100);
        hero.AddQovaComponent(new DeathTagComponent());
        Host.RunFor(0.5f);

        foreach (var slot in new[] { AbilitySlot.Attack, AbilitySlot.Secondary, AbilitySlot.Ultimate })
        {
            var button = screen.FindDescendant(slot.Action)!;
            var socket = button.Parent!;
            // The padlock belongs to the socket and not to the button, so images inside the button
            // are left out. Inactive ones are searched as well, and Single demands exactly one
            // match.
            var padlock = socket
                .GetAllInChildren<Image>(includeInactive: true)
                .Single(image => image.Sprite?.Name == "lock" && !Holds(button, image.SceneObject));
            var center = padlock.Rect.ScreenRect.Center;

            // One graphic that covers the padlock's centre at full opacity is enough. The walk
            // goes up to the socket, so fading on the button itself counts against the cover.
            Assert.Contains(
                button.GetAllInChildren<Graphic>(),
                cover => cover.Rect.ScreenRect.Contains(center) && OpacityBelow(socket, cover) >= 1
            );
        }

        static bool Holds(SceneObject root, SceneObject node) =>
            node == root || (node.Parent is { } parent && Holds(root, parent));
    }

    /// <summary>
    /// Climbs from the node through its parents until it meets the root or runs out of them. A node
    /// counts as within itself.
    /// </summary>
    private static bool Within(SceneObject root, SceneObject node) =>
        node == root || (node.Parent is { } parent && Within(root, parent));

    // What the groups and the disabled controls above it leave of a graphic.
    private static float OpacityBelow(SceneObject top, Graphic graphic)
    {
        var opacity = graphic.Alpha;
        // Starts at the graphic's own object and stops short of top, so a group on top itself is
        // not counted. A graphic of alpha 1 under a group at 0.5 and a disabled control whose look
        // fades to 0.5 comes out at 0.25. If top is not above the graphic, the walk ends at the
        // root of the hierarchy.
        for (var node = graphic.SceneObject; node != top && node is not null; node = node.Parent)
        {
            opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            if (node.Get<Selectable>() is { State: ControlState.Disabled } control)
                opacity *= control.Look.DisabledAlpha;
        }

        return opacity;
    }

    [Fact]
    public void Each_skill_is_described_in_the_order_of_its_slot_and_below_the_hero()
    {
        Give("Attack_White_Ninja");
        Give("Ability_Ninja_PrimarySkill_T0");
        Give("Ability_Ninja_SecondarySkill_T0");
        Give("Ability_Ninja_Ultimate_T0");
        Give("Ability_Ninja_SpecialPassive_T0");
        // Asks for the cards by command, without the pointer and the info button.
        World.Command(new DescriptionActionCommand(true));
        Host.RunFor(0.2f);

        var panel = screen.GetInChildren<SkillsTooltipPanel>()!;
        var cards = panel.Data.Select(entry => entry.Tooltip).ToList();
        Assert.All(cards, card => Assert.True(card.ActiveInHierarchy, $"{card.Path} is hidden"));
        var areas = cards.Select(card => card.Require<RectTransform>().ScreenRect).ToList();
        // An area overlaps itself, so a single match means that it touches no other card.
        Assert.All(areas, area => Assert.Single(areas, other => other.Overlaps(area)));

        // The hero stands in the middle of the screen, and the cards keep below him. They stand in the order of the
        // slots under them, the passive's over the info button at the left.
        Assert.All(areas, area => Assert.True(area.YMax < Screen.Height / 2f, $"a card at {area} covers the hero"));
        var byPlace = panel.Data.OrderBy(entry => entry.Tooltip.Require<RectTransform>().ScreenRect.Center.X);
        var bySlot = panel.Data.OrderBy(entry => Under(entry.Identifier.Id).ScreenRect.Center.X);
        // One list is sorted by where the cards are and the other by where their slots are. Equal
        // headings in equal order mean that the cards stand as the slots do.
        Assert.Equal(bySlot.Select(entry => entry.Header.Text), byPlace.Select(entry => entry.Header.Text));
        // A card holds its skill's name and what it does, and a slot its button: neither names a key.
        Assert.All(
            bySlot,
            entry =>
            {
                Assert.Null(entry.Tooltip.GetInChildren<ApplyKeyBindingToText>());
                Assert.Null(Under(entry.Identifier.Id).SceneObject.GetInChildren<ApplyKeyBindingToText>());
                // The header and the description must be the only labels showing on a card, in
                // that order.
                Assert.Equal(
                    [entry.Header, entry.Descrition],
                    entry.Tooltip.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled)
                );
            }
        );

        // A card is read at a glance while the button is held: in any language its title keeps to two lines and what it
        // says to four.
        var (language, tooLong) = (Localization.Language, new List<string>());
        // The language is static and outlives the test, so it is put back even if a step in the
        // loop throws.
        try
        {
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                Host.RunFor(0.1f);
                foreach (
                    var (text, most) in panel.Data.SelectMany(entry =>
                        (IEnumerable<(Label, int)>)[(entry.Header, 2), (entry.Descrition, 4)]
                    )
                )
                {
                    // The height the text wants, divided by the height of one line at its font
                    // size, gives its lines; rounding takes up small differences. A result of 3 is
                    // too many for a title and still fits a description.
                    var lines = MathF.Round(text.PreferredHeight / (Font.LineHeight * text.FontSize));
                    if (lines > most)
                        tooLong.Add($"{lines} lines in {each.Code}: {text.PlainText}");
                }
            }
        }
        finally
        {
            Localization.Language = language;
        }

        Assert.Empty(tooLong);

        // An ability type without a slot of its own, such as the passive's, is placed at the info
        // button.
        RectTransform Under(int abilityType) =>
            AbilitySlot.All.FirstOrDefault(slot => slot.AbilityType == abilityType) is { } slot
                ? screen.FindDescendant(slot.Action)!.Require<RectTransform>()
                : panel.infoBtn.SceneObject.Require<RectTransform>();
    }

    /// <summary>
    /// The mouse's button that holds the info button down is the one that taps, and a tap puts the cards away: that
    /// tap is the hold itself, and must not.
    /// </summary>
    [Fact]
    public void The_skills_are_described_for_as_long_as_the_mouse_holds_the_info_button()
    {
        Give("Attack_White_Ninja");
        Give("Ability_Ninja_PrimarySkill_T0");
        var panel = screen.GetInChildren<SkillsTooltipPanel>()!;
        var card = panel.Data.First(entry => entry.Identifier.Id == AttackWhite).Tooltip;
        // The pointer has to be over the button for a frame before the press, so that the press
        // lands on it.
        Input.Devices.MoveMouse(panel.infoBtn.SceneObject.Require<RectTransform>().ScreenRect.Center);
        Host.Step();

        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.5f);
        Assert.True(card.ActiveInHierarchy, "held");

        Input.Devices.Release(MouseButton.Left);
        Host.RunFor(0.2f);
        Assert.False(card.ActiveInHierarchy, "let go");

        // A skill's key while they show still puts them away, though the pointer holds the button on.
        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.5f);
        Assert.True(card.ActiveInHierarchy, "held again");
        Input.Devices.Press(Engine.Key.Q);
        Host.RunFor(0.2f);
        Assert.False(card.ActiveInHierarchy, "a skill key");
        Input.Devices.Release(Engine.Key.Q);
        Input.Devices.Release(MouseButton.Left);
    }

    [Fact]
    public void The_info_button_is_put_away_for_the_heros_seat_and_back_as_he_leaves_or_dies()
    {
        var info = screen.GetInChildren<SkillsTooltipPanel>()!.infoBtn.SceneObject;
        // Sends the request for a seat in the character's name and lets one frame pass. It does
        // not put the character in the seat: the occupation tag is a separate matter.
        void Seat(EntityRef character)
        {
            World.Command(new ActionPassengerSeatCommand(character, default));
            Host.Step();
        }

        Seat(SpawnRemote(Meadow + new Vector3(3, 0, 0), faction: 1));
        Assert.True(info.ActiveSelf, "another's seat");

        Seat(hero);
        // The seat is refused, and an occupation comes and goes within the same frame. Neither is
        // a leave or a death, so the button must stay away.
        World.NetworkCommand(new AbilityResponseCommand(TransportPassengerSeat, Result: false, Guid.Empty), FromServer);
        hero.AddQovaComponent(new CharacterOccupiedTagComponent { OccupationType = TransportSteeringWheel });
        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        Host.Step();
        Assert.False(info.ActiveSelf, "only a leave or a death brings it back");

        World.Command(new ActionLeaveCommand(hero, default));
        Host.Step();
        Assert.True(info.ActiveSelf, "left the seat");

        // The button has to be away again first, or the check after the death would pass on what
        // the leave did.
        Seat(hero);
        World.Command(new DeathCommand(hero));
        Host.Step();
        Assert.True(info.ActiveSelf, "dead");
    }

    /// <summary>
    /// The keys' panel comes up for a player who stands still, so a passenger who waits would be told to move with
    /// keys that move nothing.
    /// </summary>
    [Theory]
    [InlineData(TransportPassengerSeat, false)]
    [InlineData(CatapultUseAmmoSpot, false)]
    [InlineData(CatapultUseShootingSpot, true)]
    [InlineData(TransportSteeringWheel, true)]
    public void The_move_keys_are_offered_only_where_they_steer(int seat, bool isOffered)
    {
        var label = screen
            .GetAllInChildren<Label>(includeInactive: true)
            .Single(label => label.Term == "Controls_Move");
        var keys = label.SceneObject;
        var controls = screen.Require<ActorInitModuleBehaviour>().EntityRef;
        // The entity of the controls may already have been initialised, so it is asked before Init
        // is called.
        if (!controls.IsInited())
            controls.Init();
        // The keys come after two seconds of standing still and take half a second to fade in, so
        // three seconds are enough to see them whole.
        Host.RunFor(3);
        Assert.True(keys.ActiveInHierarchy, "on foot and idle");

        hero.AddQovaComponent(new CharacterOccupiedTagComponent { OccupationType = seat });
        Host.RunFor(3);
        Assert.Equal(isOffered, keys.ActiveInHierarchy);

        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        Host.RunFor(3);
        Assert.True(keys.ActiveInHierarchy, "on foot again");
    }

    /// <summary>
    /// Switching touch controls on or off builds the controls anew, and those built while the hero is seated come up
    /// whole: the stick and the keys go only as the hero takes a seat where they steer nothing. The info button goes
    /// only on the hero's asking for a seat, so controls built while he sits show it.
    /// </summary>
    [Theory]
    [InlineData(false, TransportPassengerSeat)]
    [InlineData(true, CatapultUseAmmoSpot)]
    [InlineData(true, TransportSteeringWheel)]
    public void Controls_built_anew_while_the_hero_is_seated_come_up_whole(bool onTouch, int seat)
    {
        // The hero is seated before the new controls exist, so they find him in the seat and do
        // not see him take it.
        hero.AddQovaComponent(new CharacterOccupiedTagComponent { OccupationType = seat });
        Host.RunFor(1);
        var rebuilt = Assets
            .Get<SceneObject>(
                onTouch ? "Screen_InputControlsUIIdentifier_Otherwise" : "Screen_InputControlsUIIdentifier"
            )
            .Instantiate(Ui.UiRoot().Spawn());
        var controls = rebuilt.Require<ActorInitModuleBehaviour>().EntityRef;
        if (!controls.IsInited())
            controls.Init();
        Host.RunFor(3);

        // Touch controls have a stick where the desktop has the label of the movement keys.
        // Inactive objects are searched too, so a hidden one is found here and fails at the
        // comparison below.
        var move = onTouch
            ? rebuilt
                .GetAllInChildren<StickAreaMonoComponent>(includeInactive: true)
                .Single(area => area.SceneObject.Name == "MoveStick")
                .SceneObject
            : rebuilt
                .GetAllInChildren<Label>(includeInactive: true)
                .Single(label => label.Term == "Controls_Move")
                .SceneObject;
        var info = rebuilt.GetInChildren<SkillsTooltipPanel>(includeInactive: true)!.infoBtn.SceneObject;
        Assert.Equal((true, true), (move.ActiveInHierarchy, info.ActiveSelf));
    }

    [Fact]
    public void The_bar_closes_up_where_the_info_button_is_put_away_for_a_seat()
    {
        var bar = screen.FindDescendant("Abilities")!;
        // Measured on foot first, as the measure for the seated bar.
        var shown = Rooms();
        World.Command(new ActionPassengerSeatCommand(hero, default));
        Host.RunFor(0.1f);
        var seated = Rooms();

        // On foot the rooms at both ends must be equal to within 4, and seated each must stay as
        // it was to within 4. A bar that kept its width with the info button gone would show a
        // wider room at the left.
        Assert.True(MathF.Abs(shown.Left - shown.Right) < 4, $"{shown} on foot");
        Assert.True(
            MathF.Abs(seated.Left - shown.Left) < 4 && MathF.Abs(seated.Right - shown.Right) < 4,
            $"{seated} seated"
        );

        // The room between the bar's edges and the outermost things shown on it.
        (float Left, float Right) Rooms()
        {
            var edges = bar.Require<RectTransform>().ScreenRect;
            // Children that show nothing give an empty rectangle, which is dropped so that it
            // cannot pass for the outermost one.
            Rect[] shownRects =
            [
                .. bar
                    .Children.ToArray()
                    .Select(child => ShownBounds.Of(child.Require<RectTransform>()))
                    .Where(rect => !rect.IsEmpty),
            ];
            // With edges at 100 and 500 and things shown from 110 to 488, the rooms are 10 and 12.
            return (shownRects.Min(rect => rect.XMin) - edges.XMin, edges.XMax - shownRects.Max(rect => rect.XMax));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_word_of_the_controls_fits_its_box_in_every_language(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        Host.RunFor(0.2f);
        // The labels are gathered once and keep their identity as the language changes. Those on
        // hidden buttons are measured too.
        var labels = screen.GetAllInChildren<Label>(includeInactive: true);

        var (language, cut) = (Localization.Language, new List<string>());
        try
        {
            // The short run after each change lets the labels take their new words before they are
            // measured. Misfits are collected, so a failure names them for all languages together.
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                Host.RunFor(0.1f);
                cut.AddRange(
                    labels
                        .Where(label => label.PlainText != "" && label.Overflows)
                        .Select(label => $"'{label.PlainText}' in {label.SceneObject.Name} ({each.Code})")
                );
            }
        }
        finally
        {
            Localization.Language = language;
        }

        Assert.Empty(cut);
    }

    /// <summary>
    /// The movement keys show from the start, go within half a second of a move, stay away while the hero walks, and
    /// fade back in over half a second once he has stood still for two.
    /// </summary>
    [Fact]
    public void The_movement_keys_come_after_two_seconds_still_and_go_on_a_move()
    {
        var keys = screen.FindDescendant("MoveKeys")!;
        var group = keys.Require<CanvasGroup>();
        Host.RunFor(0.1f);
        Assert.True(keys.ActiveSelf, "not shown at the start");

        Input.Devices.Press(Engine.Key.D);
        // A little more than the half second of the fade, so that it is over.
        Host.RunFor(0.55f);
        Assert.False(keys.ActiveSelf, "still shown after half a second of walking");
        Host.RunFor(3);
        Assert.False(keys.ActiveSelf, "shown while the hero walks");
        Input.Devices.Release(Engine.Key.D);

        // Standing still counts from the release of the key, and 1.9 seconds are just short of the
        // two it takes.
        Host.RunFor(1.9f);
        Assert.False(keys.ActiveSelf, "shown before two seconds of standing still");
        // This makes 2.25 seconds since the release, about halfway through the fade, so the alpha
        // lies between nothing and its full value.
        Host.RunFor(0.35f);
        Assert.True(keys.ActiveSelf && group.Alpha is > 0 and < 0.9f, $"not fading in, at {group.Alpha}");
        // At 2.75 seconds the fade, which ends at 2.5, is over. The keys' full alpha is 0.9 and
        // not 1.
        Host.RunFor(0.5f);
        Assert.Equal(0.9f, group.Alpha, 0.001f);
    }

    /// <summary>
    /// The movement keys that an idle player is shown stand clear of every context button on offer, with its word and
    /// its key, and within the screen, at any size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void The_movement_keys_keep_clear_of_every_context_button_on_offer(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        Offer(PickUpGoodsFromGround, AbilityCraftTownhall);
        // Neither of the two offered actions fills the third button, so it is switched on by hand
        // to take up its place.
        screen.FindDescendant(nameof(ButtonIndex.Third))!.SetActive(true);
        // Longer than the two seconds of waiting and the half second of fading, so the keys are
        // fully shown when they are measured.
        Host.RunFor(3);

        var keys = ShownBounds.Of(screen.FindDescendant("MoveKeys")!.Require<RectTransform>());
        Assert.False(keys.IsEmpty, "the movement keys are not shown to a player who stands still");
        foreach (
            var face in (ButtonIndex[])[ButtonIndex.Teleport, ButtonIndex.First, ButtonIndex.Second, ButtonIndex.Third]
        )
        {
            var button = ShownBounds.Of(screen.FindDescendant(face.ToString())!.Require<RectTransform>());
            Assert.False(button.IsEmpty, $"{face} is off");
            Assert.False(keys.Overlaps(button), $"the movement keys at {keys} stand on {face} at {button}");
        }
        Assert.True(
            keys.XMin >= 0 && keys.YMin >= 0 && keys.XMax <= width && keys.YMax <= height,
            $"the movement keys at {keys} leave the screen"
        );
    }

    [Fact]
    public void Running_controls_allocate_nothing()
    {
        Give("Ability_Ninja_SecondarySkill_T0");
        Give("Ability_Ninja_Ultimate_T0");
        hero.GetCounterCollectionComponent().Set(UltimateCooldownMax, 100);
        Host.RunFor(0.5f);
        screen
            .FindDescendant(InputNames.SecondarySkill)!
            .GetInChildren<CooldownIndicatorMonoComponent>()!
            .CooldownStart(0, 1, 3);
        Host.RunFor(0.5f);
        var keys = screen.FindDescendant("MoveKeys")!;
        Assert.True(keys.ActiveInHierarchy, "the movement keys are not shown to a player who stands still");

        // The keys are put away in every other frame, as when the player moves after a pause, and come back in the next.
        var frames = Enumerable
            .Range(0, 140)
            .Select(frame =>
            {
                // The charge rises by a half in each frame, from 0 to 69.5, so the ultimate has
                // something new to show. This is done before the first reading of the bytes and is
                // not part of the measure.
                hero.GetCounterCollectionComponent().Set(UltimateCooldownCurrent, frame / 2f, silently: true);
                // Counts this thread's allocations alone, over the switching of the keys and one
                // step of the host.
                var before = GC.GetAllocatedBytesForCurrentThread();
                keys.SetActive(frame % 2 == 0);
                Host.Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            })
            .ToArray();

        // The sorted value at index 70 of 140 is zero only if at least 71 frames allocated
        // nothing, so a stray allocation now and then is let pass. Keys are shown in 70 frames and
        // hidden in the other 70, so if either kind allocated each time, this value would be above
        // zero.
        Assert.Equal(0, frames.Order().ElementAt(70));
        // The last charge is 69.5 of 100, shown as 70%. It proves that the text was kept up to
        // date in the frames measured.
        Assert.Equal("70%", screen.GetInChildren<UltimateButtonMonoComponent>()!.cooldownFillText.Text);
    }

    /// <summary>
    /// Fills an entity from the world's pool with the named container, and adds it to the hero's
    /// abilities only once it is complete. It is returned for tests that go on to change the
    /// ability's own counters.
    /// </summary>
    private EntityRef Give(string container)
    {
        var ability = World.EntityPool.Pop(container);
        Assets.Get<EntityContainer>(container).FillEntity(ability);
        hero.GetAbilitiesHolderComponent().AddAbility(ability);
        return ability;
    }

    /// <summary>
    /// An owner left at default has no entity, so the command carries an empty Guid in its place.
    /// </summary>
    private void Offer(params int[] types) => Offer(default, types);

    /// <summary>
    /// The command goes to the entity that holds the buttons. Calling it without types takes all
    /// actions off offer, which several tests use to clear the buttons.
    /// </summary>
    private void Offer(EntityRef owner, params int[] types) =>
        Buttons.Owner.Command(new ShowActionButtonsCommand([.. types], owner.HasEntity ? owner.GUID : Guid.Empty));

    /// <summary>
    /// Sends the button's state as a command, with no input device involved. Down lasts until Up is
    /// sent, so time run between the two is time the key is held.
    /// </summary>
    private void Key(ButtonIndex button, InteractionCommand.State state) =>
        World.Command(new InteractionCommand(button, state));
}
