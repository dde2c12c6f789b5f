/*
 * Drives the HUD's notices from both ends: a digit key that must send a command to the server, and
 * commands put straight into the client world that must open signboards and small widgets. Notify
 * builds such a command, the host's clock is run on, and Signs or Open then tells what stands on
 * the screen at that moment. The waits are part of what is tested, since notices queue, expire and
 * wait for their subject. Tests that switch the static language put it back in a finally block.
 */
using static QOVAFramework.Engine.NotificationIdentifierMap;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class NotificationTests() : HudWidgetFixture("Notifications")
{
    /// <summary>
    /// Queried anew at each read, so every assertion sees the signboards open at that moment and in
    /// the order Open gives them.
    /// </summary>
    private string[] Signs =>
        [
            .. Open(NotificationBigUIIdentifier)
                .Select(widget => widget.RequireView<NotificationSignboardMonoComponent>().text.Text),
        ];

    /// <summary>
    /// A digit key sends the emote that the map gives its digit, at most once a cooldown; a key whose emote has no
    /// configuration sends nothing, but starts the cooldown all the same.
    /// </summary>
    [Fact]
    public void AnEmoteKeySendsTheEmoteOfItsDigitAtMostOnceACooldown()
    {
        var server = Connect(RoleNames.User);
        // Only EmoteAttack, the emote of digit 3, is configured, which leaves digit 1 as the key
        // without a configuration.
        Spawn(
            new EmotionsConfigurationComponent { Emotions = { [EmoteAttack] = new() { SendToAllFactions = false } } }
        );
        var sent = new List<int>();
        void Tap(Key key, float thenWait = 0)
        {
            Press(key);
            // Records the running total, not the presses that got through, so a press that sends
            // nothing repeats the number before it.
            sent.Add(Sent<NotificationNetworkCommand>(server).Count());
            Host.RunFor(thenWait);
        }

        // The first press sends (1) and the second falls within its cooldown (1). After the wait,
        // digit 1 sends nothing (1) but starts a cooldown that also stops the digit 3 right behind
        // it (1). Only the press after the next full wait goes out (2).
        Tap(Key.Digit3);
        Tap(Key.Digit3, thenWait: Emotes.CooldownSeconds);
        Tap(Key.Digit1);
        Tap(Key.Digit3, thenWait: Emotes.CooldownSeconds);
        Tap(Key.Digit3);

        Assert.Equal([1, 1, 1, 1, 2], sent);
        Assert.All(
            Sent<NotificationNetworkCommand>(server),
            emote =>
                Assert.Equal((EmoteAttack, Hero.GUID, false), (emote.Type, emote.EntityRef, emote.SendToAllFactions))
        );
    }

    [Fact]
    public void PanelsQueueNameTheirBuildingAndStayEachItsOwnTimeWhileAnEmoteShowsAtOnce()
    {
        // The container's index travels in the command as the building's kind, and the signboard's
        // text names the building from it.
        var hall = Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex;
        Notify(BuildingUpgraded, Hero.GUID, hall);
        Notify(StormStarted, Hero.GUID);
        Notify(EmoteHelp, Hero.GUID);

        // Half a second in, the storm still waits behind the hall's signboard, while the emote
        // sent last already has its widget: emotes do not stand in that queue.
        Host.RunFor(0.5f);
        Assert.Equal(["town hall upgraded"], Signs, StringComparer.OrdinalIgnoreCase);
        Assert.Single(Open(NotificationUIIdentifier));
        // The second signboard comes a spacing later, and the first stays up beside it until its own time is up.
        Host.RunFor(1);
        Assert.Equal(2, Signs.Length);
        // Sent while the first emote is still up, so that two small widgets must stand side by
        // side rather than one replace the other.
        Notify(EmoteLike, Hero.GUID);
        Host.RunFor(0.3f);
        Assert.Equal(2, Open(NotificationUIIdentifier).Length);
        Host.RunFor(2.5f);
        // About 4.3 seconds after the first notices the hall's signboard has run out, and the
        // storm's, which opened later, is the one left.
        Assert.DoesNotContain("town hall upgraded", Assert.Single(Signs), StringComparison.OrdinalIgnoreCase);
        Host.RunFor(1.5f);
        // Names and texts are joined into one list so that a failure prints whatever is still
        // open.
        Assert.Empty(Signs.Concat(Open(NotificationUIIdentifier).Select(widget => widget.Name)));
    }

    /// <summary>The spacing of the queue is the one that the receiver had when it started.</summary>
    [Fact]
    public void TheQueueKeepsTheSpacingItStartedWith()
    {
        // The fixture has already run the receiver for five seconds, so this change comes after
        // its start. A receiver that read the counter live would show both storms at the first
        // check, where just one is expected.
        World
            .GetSingleSystem<NotificationsReceivingClientSystem>()
            .Owner.GetCounterCollectionComponent()
            .Set(CountersMap.Delay, 0, silently: true);
        Notify(StormStarted, Hero.GUID);
        Notify(StormStarted, Hero.GUID);

        Host.RunFor(0.5f);
        Assert.Single(Signs);
        Host.RunFor(1);
        Assert.Equal(2, Signs.Length);
    }

    /// <summary>
    /// A signboard's words, good or bad, read over whatever of the field stands behind it: its ground lets nothing
    /// through, and 4.5 is the contrast that small text needs.
    /// </summary>
    [Theory]
    [InlineData(StormStarted)]
    [InlineData(BuildingUpgraded)]
    public void A_signboards_words_stand_out_from_its_ground(int type)
    {
        Notify(type, Hero.GUID, Assets.Get<EntityContainer>(BaseBuildingsContent.Hall).ContainerIndex);
        Host.RunFor(0.5f);

        var sign = Assert.Single(Open(NotificationBigUIIdentifier)).RequireView<NotificationSignboardMonoComponent>();
        var board = sign.Require<Image>();
        var ground = Assert.IsType<ShapeSprite>(board.Sprite).Shape.Fill;
        // The fill's alpha and the image's tint multiply, so a translucent value in either one
        // fails the check.
        Assert.Equal(1, ground.A * board.Color.A);
        // 21 is the contrast of black on white, the highest there is, so only the lower bound can
        // fail.
        Assert.InRange(RarityColorsTests.Contrast(sign.text.Color, ground), 4.5, 21);
    }

    /// <summary>
    /// The level is spoken only when a raised building falls: the T3 sawmill is plainly "upgraded"
    /// but "Level 3" when destroyed, and the T1 quarry falls without a number.
    /// </summary>
    [Theory]
    [InlineData(BuildingBuilt, "Building_Economy_Wood_T1", "Sawmill built")]
    [InlineData(BuildingDestroyed, "Building_Economy_Stone_T1", "Quarry destroyed!")]
    [InlineData(BuildingUpgraded, "Building_Economy_Wood_T3", "Sawmill upgraded")]
    [InlineData(BuildingDestroyed, "Building_Economy_Wood_T3", "Level 3 sawmill destroyed!")]
    public void AnIncomeBuildingsNoticeReadsItsNumberAsALevelNotAsPartOfItsName(int type, string kind, string sign)
    {
        Notify(type, Hero.GUID, Assets.Get<EntityContainer>(kind).ContainerIndex);
        Host.RunFor(0.5f);

        Assert.Equal([sign], Signs);
    }

    /// <summary>Feminine, masculine, plural: a word shared after every name would agree with one of them at most.</summary>
    [Theory]
    [InlineData(BuildingDestroyed, "Building_Tower_Top_Faction0_Tier1", "Башня разрушена!")]
    [InlineData(BuildingBuilt, "Building_Combat_Barracks_Tier0_FactionZero", "Казарма построена")]
    [InlineData(BuildingUpgraded, "Building_Combat_Barracks_Tier0_FactionZero", "Казарма улучшена")]
    [InlineData(BuildingBuilt, "Building_MilitaryFactory_FactionOne", "Военный завод построен")]
    [InlineData(BuildingDestroyed, "Building_Gate_Top_Faction1", "Ворота разрушены!")]
    [InlineData(BuildingDestroyed, "Building_Economy_Stone_T4", "Каменоломня уровня 4 разрушена!")]
    public void ARussianNoticeAgreesWithItsBuilding(int type, string kind, string sign)
    {
        // The language is static and outlives the test, so it is kept here and restored even when
        // an assertion throws.
        var language = Localization.Language;
        Localization.Language = Language.Russian;
        try
        {
            Notify(type, Hero.GUID, Assets.Get<EntityContainer>(kind).ContainerIndex);
            Host.RunFor(0.5f);

            Assert.Equal([sign], Signs);
        }
        finally
        {
            Localization.Language = language;
        }
    }

    /// <summary>
    /// Gathers every upgrade level of every building and asks for its sentence in each language,
    /// collecting the faults instead of stopping at the first, so that one run lists all the gaps.
    /// </summary>
    [Fact]
    public void EveryBuildingSaysEachOfItsNoticesInASentenceOfItsOwnInEveryLanguage()
    {
        // The index is the level's place in its upgrade list. Distinct drops a level that several
        // containers list at the same place, which would otherwise be reported more than once.
        var levels = Host
            .Catalogue.All<EntityContainer>()
            .SelectMany(place => place.GetComponentsBluePrint<UpgradeCounterCollectionComponentBluePrint>())
            .SelectMany(collection => collection.uprgades.Select((level, index) => (level.View!, index)))
            .Distinct()
            .ToArray();
        // Without this, a catalogue that yields no levels would pass with nothing checked.
        Assert.NotEmpty(levels);

        var (language, faults) = (Localization.Language, new List<string>());
        try
        {
            // Index 0 is the level that gets built, so it needs the built notice; later ones are
            // reached by upgrading and need that notice instead. Both kinds can be destroyed.
            foreach (var (building, index) in levels)
            foreach (var type in (int[])[index == 0 ? BuildingBuilt : BuildingUpgraded, BuildingDestroyed])
            {
                // A missing component or term becomes an empty string, which counts as a fault in
                // every language below.
                var term = building.GetComponent<NotificationTextComponent>()?.GetForNotificationId(type) ?? "";
                foreach (var each in Language.All)
                {
                    Localization.Language = each;
                    if (term == "" || !Localization.Has(term))
                        faults.Add(
                            $"{building.Name}: no sentence of its own for notice {type} in {each.Code} ({term})"
                        );
                }
            }
        }
        finally
        {
            Localization.Language = language;
        }

        Assert.Empty(faults);
    }

    /// <summary>A notice names no player, whatever name comes with it.</summary>
    [Theory]
    [InlineData(StormStarted, "en", "The storm has begun!")]
    public void A_notice_names_no_player_whatever_name_comes_with_it(int type, string language, string sign)
    {
        var before = Localization.Language;
        Localization.Language = Language.All.Single(each => each.Code == language);
        try
        {
            // Built by hand because Notify passes no name, and the name is the point here.
            World.NetworkCommand(new NotificationNetworkCommand(type, Hero.GUID, false, 0, "Robin"), default);
            Host.RunFor(0.5f);

            Assert.Equal([sign], Signs);
        }
        finally
        {
            Localization.Language = before;
        }
    }

    /// <summary>
    /// The notice comes before its subject exists. A subject spawned after 0.5 seconds still gets
    /// its widget; one spawned after 1.2 seconds is too late, and the notice is gone.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.2f, 0)]
    public void ANotificationWaitsOneSecondForItsSubject(float spawnedAfter, int shown)
    {
        var guid = Guid.NewGuid();
        Notify(EmoteLike, guid);
        Host.RunFor(spawnedAfter);
        // Takes the guid that the notice carried, as that is what ties the waiting notice to this
        // entity.
        Start(SceneObject.Create("Late").CreateEntity(World, guid));
        Host.RunFor(1);

        Assert.Equal(shown, Open(NotificationUIIdentifier).Length);
    }

    /// <summary>
    /// The widget opens in all three cases. Only the call for help from the hero's own side follows
    /// the screen's edge: the other side's call and an ally's mere mood do not.
    /// </summary>
    [Theory]
    [InlineData(EmoteHelp, 0, true)]
    [InlineData(EmoteHelp, 1, false)]
    [InlineData(EmoteHappy, 0, false)]
    public void OnlyTheOwnSidesSignalsStayAtTheScreensEdge(int type, int faction, bool staysOnScreen)
    {
        Notify(type, Character("Sam", faction).GUID);
        Settle();

        var widget = Assert.Single(Open(NotificationUIIdentifier));
        Assert.Equal(staysOnScreen, widget.TryGetSystem<NotificationFollowSystem>(out _));
    }

    [Fact]
    public void EveryTypeThatOpensAWidgetHasAnIconOfItsOwnAndALook()
    {
        var settings = World.GetSingleComponent<NotificationSettingsComponent>();
        // Read by reflection, so a newly added int identifier joins the check without an edit
        // here.
        var types = typeof(NotificationIdentifierMap)
            .GetFields()
            .Select(field => field.GetValue(null))
            .OfType<int>()
            .ToList();
        // Both lists keep their duplicates, so a type bound to no settings fails, and so does one
        // bound twice.
        Assert.Equal(types.Order(), settings.settings.SelectMany(bind => bind.Ids).Order());

        // The pictures drawn for the emotes alone; the wood and stone signals borrow the goods' own.
        var emotes = Emotes.All.Select(emote => emote.Type);
        var emoteIcons = Emotes
            .All.Select(emote => emote.Icon)
            .Where(icon => icon.StartsWith("emote-", StringComparison.Ordinal));
        foreach (
            var type in types.Where(type => settings.GetClientSettingsFor(type).ViewType != NotificationViewType.Ping)
        )
        {
            Notify(type, Hero.GUID);
            Host.RunFor(0.2f);
            var marker = World
                .Filter(QMasks.CurrentNotificationTypeComponent)[0]
                .RequireView<NotificationMonoComponent>();
            Assert.Contains(marker.icon.Sprite, Icons.All);
            // An emote's picture on any other notice reads as that emote: the build signal's hammer over a building
            // just built read as "build here".
            if (!emotes.Contains(type))
                Assert.DoesNotContain(marker.icon.Sprite!.Name, emoteIcons);
            // Lets this marker close before the next type is sent, since the lookup above takes
            // the first one it finds.
            Host.RunFor(4);
        }
    }

    /// <summary>
    /// Puts the command into the client world as if it had arrived, with no player name and not for
    /// all factions. Kind stays 0 for notices that concern no building.
    /// </summary>
    private void Notify(int type, Guid subject, int kind = 0) =>
        World.NetworkCommand(new NotificationNetworkCommand(type, subject, false, kind, null), default);
}
