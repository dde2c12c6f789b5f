/*
 * Runs the real menu scene on an engine host that the tests move on by hand, and checks what the
 * player would then see. The constructor builds the world, fills the configs entity and loads the
 * scene; a test then changes the shared user data in place, and Push announces the change and runs
 * frames for the menu to react. Changes to the data must therefore come before the push that is to
 * show them. Tests that look at the hub open it themselves with OpenHub, while the podium comes
 * with the scene. Dispose takes it all down and fails a test during which an error was logged.
 */
using static Components.UIStartScreenState;

namespace Parvel.Content.Tests;

/// <summary>The menu's real scene and hub, fed with user data that no single player can bring about.</summary>
public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// The constructor gives this id to the user, so a party member who carries it is the player.
    /// Neither id is 0, which the hub's theory uses for "no party".
    /// </summary>
    private const long OwnId = 1;
    private const long FriendId = 2;

    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);
    private readonly HostedWorld hosted;
    private readonly UserData user;
    /// <summary>
    /// Filled by the log handler and checked at the end of Dispose, so an error fails the test even
    /// when its own assertions hold.
    /// </summary>
    private readonly List<LogEntry> errors = [];

    public MainMenuTests()
    {
        // Subscribed before the world is built, so that errors from building it and from loading
        // the scene count too. Entries of another severity add an empty list.
        host.Logger.Written += entry => errors.AddRange(entry.Severity == LogSeverity.Error ? [entry] : []);
        hosted = new HostedWorld(host, "menu");
        // This is static state that outlives the test, which is why Dispose sets it back to null.
        ClientWorldManager.SetWorld(World);

        var configs = World.EntityPool.Pop("Configs");
        foreach (var bluePrint in host.Catalogue.Get<EntityContainer>("Configs").Components)
            bluePrint.AddComponentInstance(configs);
        // The holder may already have come with the blueprints above, hence get or add. The tests
        // keep this one object and change it in place.
        user = configs.GetOrAddComponent<UserDataHolderComponent>().UserData;
        user.ProgressionState.PublicId = OwnId;
        // Init comes after the components and the player's id are in place, so that whatever
        // starts here finds them.
        configs.Init();

        Scenes.Load(SceneKeys.MainMenu);
        // Gives the loaded scene half a second of frames before the test's own steps begin.
        host.RunFor(0.5f);
    }

    private World World => hosted.World;
    private PartyInfo Party => user.PartyState.PartyInfoData;
    private StartScreenFindMatchComponent Search => World.GetSingleComponent<StartScreenFindMatchComponent>();

    /// <summary>
    /// The check for errors stands last: the world and host are released even when it fails, and
    /// errors logged while they are taken down are still caught.
    /// </summary>
    public void Dispose()
    {
        hosted.Dispose();
        ClientWorldManager.SetWorld(null);
        host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The leader's id picks the state: 0 forms no party, the player's own id gives LEADER and the
    /// friend's gives ALLY. An absent friend changes nothing in either case. The last row has both
    /// a party led by the friend and a search, and the search wins: cancelling is all that is
    /// offered.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, NORMAL, "menu_battle")]
    [InlineData(OwnId, false, false, LEADER, "menu_leave_party menu_battle")]
    [InlineData(OwnId, true, false, LEADER, "menu_leave_party menu_battle")]
    [InlineData(FriendId, false, false, ALLY, "menu_leave_party")]
    [InlineData(FriendId, true, false, ALLY, "menu_leave_party")]
    [InlineData(FriendId, false, true, FIND_MATCH, "ui_cancel")]
    public void The_hub_offers_what_the_party_and_the_search_allow(
        long leader,
        bool friendIsAway,
        bool inSearch,
        UIStartScreenState state,
        string buttons
    )
    {
        var hub = OpenHub();
        if (leader != 0)
            FormParty(leader, friendIsAway);
        user.SearchGameData.InSearch = inSearch;
        Push();

        // The terms are joined in the order the buttons are found under "Play", so the expected
        // string fixes their order as well as their number.
        var play = hub.FindDescendant("Play")!;
        var offered = play.GetAllInChildren<Button>()
            .Where(button => button.IsUsable)
            .Select(button => button.Caption!.Term);
        Assert.Equal((state, buttons), (Search.StartScreenState.CurrentValue, string.Join(' ', offered)));
    }

    [Fact]
    public void The_battle_button_keeps_its_place_when_the_player_leads_a_party()
    {
        var battle = OpenHub().FindDescendant("Battle")!.Require<RectTransform>();
        Push();
        var alone = battle.ScreenRect;

        FormParty(OwnId);
        Push();
        // Proves that the party was taken in. Had the push been ignored, the button would not have
        // moved either and the next check would pass for nothing.
        Assert.Equal(LEADER, Search.StartScreenState.CurrentValue);
        Assert.Equal(alone, battle.ScreenRect);
    }

    [Fact]
    public void The_timer_outlasts_pushes_during_a_search_and_ends_with_it()
    {
        var timer = OpenHub().Require<MainScreenMonoComponent>().timer;
        user.SearchGameData.InSearch = true;
        Push(seconds: 60);
        // The two pushes add up to 75.4 seconds, read as 01:15. A timer started anew by the second
        // push would read 00:15 instead.
        Push(seconds: 15.4f);
        Assert.Equal("01:15", timer.Text);

        user.SearchGameData.InSearch = false;
        Push();
        Assert.Equal("00:00", timer.Text);
    }

    [Theory]
    [InlineData(5000, true)]
    [InlineData(20, false)]
    public void The_gold_runs_to_its_new_amount_and_sparkles_only_when_it_grows(int amount, bool sparkles)
    {
        var gold = user.ProgressionState.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold);
        // Set before the hub opens, so that 100 is the amount it starts from: 5000 is then a gain
        // and 20 a loss.
        gold.Value = 100;
        var widget = OpenHub().GetInChildren<MetaHeaderScreenMonoComponent>()!.metaGoldWidget!;
        host.RunFor(0.1f);
        Assert.Equal(("100", false), (widget.CurrencyText.Label.Text, widget.AddCurrencyEffect!.IsPlaying));

        // An update of the user's data loads the counter's icon afresh.
        widget.Image.Sprite = null;
        gold.Value = amount;
        // With zero seconds this does little more than send the command, leaving the frames of the
        // change to the loop below, which must see them one by one.
        Push(seconds: 0);
        // The icon swells for a moment and is back at scale one by the end, so the largest scale
        // over the 300 frames is what tells a gain from a loss.
        var largest = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            largest = Math.Max(largest, widget.Image.SceneObject.LocalScale.X);
        }

        Assert.Equal(($"{amount}", sparkles), (widget.CurrencyText.Label.Text, largest > 1));
        Assert.NotNull(widget.Image.Sprite);
        Assert.Equal((false, Vector3.One), (widget.AddCurrencyEffect.IsPlaying, widget.Image.SceneObject.LocalScale));
    }

    [Fact]
    public void The_podium_seats_the_party_and_then_the_player_alone()
    {
        var podium = World.GetSingleComponent<StartScreenPodiumComponent>();
        var seats = podium.podium!.seats;
        // Compares the material itself with the podium's one for members who are not ready. The
        // seat must hold a model, or this throws.
        bool IsGreyed(int seat) =>
            seats[seat].Model!.Require<Renderer>().SharedMaterial == podium.NotReadyModelMaterial;
        string? Viewpoint() => Camera.Main!.Require<CameraBrain>().ActiveCamera?.SceneObject.Name;

        // The friend is added first and so takes seat 0, with the player in seat 1: seats follow
        // the party's order. Seats left empty report -1.
        Party.Add(Member(FriendId, ClassIdentifierMap.NinjaClass, isLocked: true));
        Party.Add(Member(OwnId));
        Push();
        // Kept to show that unlocking the friend changes the look of this same model and does not
        // load another.
        var ninja = seats[0].Model;
        Assert.Equal(
            [SkinIdentifierMap.DefaultNinjaSkin, SkinIdentifierMap.DefaultFarmerSkin, -1, -1, -1],
            seats.Select(seat => seat.SkinID)
        );
        Assert.Equal((true, false, "Public"), (IsGreyed(0), IsGreyed(1), Viewpoint()));

        Party.Unlock(FriendId);
        Push();
        Assert.Equal((ninja, false), (seats[0].Model, IsGreyed(0)));

        Party.Reset();
        Push();
        Assert.Equal([SkinIdentifierMap.DefaultFarmerSkin, -1, -1, -1, -1], seats.Select(seat => seat.SkinID));
        Assert.Equal((Vector3.One, "Personal"), (seats[0].Model!.LocalScale, Viewpoint()));
    }

    [Fact]
    public void Heroes_spun_past_half_a_turn_come_back_on_release_and_are_then_let_go()
    {
        // Three quarters of a turn is the quaternion's long way round: it comes back the short way, to the negation.
        var seats = World
            .GetSingleComponent<StartScreenPodiumComponent>()
            .podium!.seats.Select(seat => seat.SceneObject)
            .ToArray();
        // The first seat's rest rotation serves as home for all the seats, so the test relies on
        // their sharing it.
        var home = seats[0].Require<RotationMonoComponent>().DefaultRotation;
        foreach (var seat in seats)
            seat.Rotation = Quaternion.AngleAxis(270, Vector3.Up) * home;

        World.Command(new InputEndedCommand(new(new InputAction(InputNames.Tap))));
        host.RunFor(2);
        Assert.All(seats, seat => Assert.True(seat.Rotation.IsNear(home), $"{seat.Rotation}"));

        // No input follows this turn. If the return were still running, it would pull the seat
        // home within the half second.
        var elsewhere = Quaternion.AngleAxis(90, Vector3.Up) * home;
        seats[0].Rotation = elsewhere;
        host.RunFor(0.5f);
        Assert.True(seats[0].Rotation.IsNear(elsewhere), $"{seats[0].Rotation}");
    }

    [Fact]
    public void Over_the_podium_a_free_seat_offers_an_invitation_and_each_word_stands_over_the_middle_of_its_seat()
    {
        // The add buttons are placed through the pointer's actions, which the menu's scene alone does not bring.
        var input = World.EntityPool.Pop("Input");
        input.GetOrAddComponent<InputActionsComponent>();
        input.Init();
        var hub = OpenHub();
        FormParty(OwnId);
        Push();

        var podium = World.GetSingleComponent<StartScreenPodiumComponent>().podium!;
        var camera = World.GetSingleComponent<CamerasLinkComponent>().Camera3dLink!;
        var adds = hub.GetInChildren<StartScreenPartyPanel>()!.AddButtons;
        var names = hub.GetInChildren<StartScreenCharacterWidgetPanel>()!.entityWidgets;
        // Pairs each seat's add button and name with the place on the podium it should stand over,
        // then keeps the pairs whose widget is active. This relies on the buttons, names and seats
        // sharing one index.
        var shown = Enumerable
            .Range(0, podium.seats.Length)
            .SelectMany(seat =>
                new[]
                {
                    (Node: adds[seat].SceneObject, Place: podium.GetBtnPlaceholder(seat)),
                    (Node: names[seat].SceneObject, Place: podium.GetWidgetPlaceholder(seat)),
                }
            )
            .Where(each => each.Node.ActiveInHierarchy)
            .ToList();

        // Two members leave three of the five seats free, yet a single button is shown. With the
        // two names it makes the three widgets counted below.
        var invite = Assert.Single(adds, add => add.SceneObject.ActiveInHierarchy);
        Assert.Equal("Invite", invite.Caption?.Text);
        Assert.Equal(3, shown.Count);
        foreach (var (node, place) in shown)
            Assert.Equal(camera.WorldToScreen(place.Position).X, node.Require<RectTransform>().ScreenRect.Center.X, 1f);

        // It stands on the seat it offers, between its near and far rims, not high over the scene behind it.
        var seat = podium.seats[Array.IndexOf(adds, invite)].SceneObject.Position;
        // The rim at the smaller Z must show lower on the screen, since the range check takes it
        // as its lower bound.
        var (near, far) = (
            camera.WorldToScreen(seat - MenuModels.PlinthRadius * Vector3.UnitZ).Y,
            camera.WorldToScreen(seat + MenuModels.PlinthRadius * Vector3.UnitZ).Y
        );
        Assert.InRange(invite.Rect.ScreenRect.YMin, near, far);
    }

    /// <summary>
    /// As the camera pulls back to the party's view, the names keep over their seats in every frame of its blend, and
    /// stand there again from the second frame after it has come to rest.
    /// </summary>
    [Fact]
    public void The_party_s_names_keep_over_their_seats_through_the_camera_s_pull_back()
    {
        var input = World.EntityPool.Pop("Input");
        input.GetOrAddComponent<InputActionsComponent>();
        input.Init();
        var hub = OpenHub();
        var podium = World.GetSingleComponent<StartScreenPodiumComponent>().podium!;
        var camera = World.GetSingleComponent<CamerasLinkComponent>().Camera3dLink!;
        var brain = Camera.Main!.Require<CameraBrain>();
        var names = hub.GetInChildren<StartScreenCharacterWidgetPanel>()!.entityWidgets;
        host.RunFor(1);

        FormParty(OwnId);
        // Sent directly and not through Push, whose half second of frames would pass before the
        // loop could check them.
        World.Command(new UserDataUpdatedCommand());
        var (frames, settled) = (0, 0);
        for (; frames < 30 && settled < 3; frames++)
        {
            host.Step(0.1);
            // Counts frames at rest in a row, and a blending frame sets it back to 0. The first
            // frame at rest goes unchecked, the second and third are checked, and the third ends
            // the loop.
            settled = brain.IsBlending ? 0 : settled + 1;
            if (settled == 1)
                continue;
            for (var seat = 0; seat < 2; seat++)
                Assert.Equal(
                    camera.WorldToScreen(podium.GetWidgetPlaceholder(seat).Position).X,
                    names[seat].SceneObject.Position.X,
                    1f
                );
        }

        // A camera that never blended would end the loop after 3 frames, so 4 proves that a pull
        // back was seen. Reaching 30 means it did not come to rest in time.
        Assert.InRange(frames, 4, 29);
    }

    /// <summary>
    /// Class 0 and skin 0 leave the choice to the menu, and the podium test expects the default
    /// farmer skin for such a member.
    /// </summary>
    private static PartyMemberInfoData Member(long id, int classId = 0, bool isLocked = false) =>
        new($"{id}", new() { PublicId = id }, classId, skinId: 0, aiBehaviourId: 0, isLocked);

    /// <param name="friendIsAway">The server locks the seat of a member whose game is not connected, or who is in a room.</param>
    private void FormParty(long leader, bool friendIsAway = false)
    {
        foreach (var member in new[] { Member(OwnId), Member(FriendId, isLocked: friendIsAway) })
        {
            // The flag goes to the member whose id matches. Nothing is announced here, so the
            // caller has to push afterwards.
            member.SetPartyLeader(member.UserInfoData.PublicId == leader);
            Party.Add(member);
        }
    }

    [Fact]
    public void The_hubs_trophy_banner_offers_the_first_hero_of_the_road_from_the_current_collection_on()
    {
        var collections = World.GetSingleComponent<ProgressionCollectionsComponent>();
        var looks = World.GetSingleComponent<ClassDescriptionsComponent>();
        ProgressionRewardData RewardOf(int id) => collections.GetVisualDataById(id).GetRewardData(World).Data.Data;
        var road = World
            .GetSingleComponent<ProgressionCollectionsGenerationSettingsComponent>()
            .Settings.CollectionsSettings.Select(step => step.CollectionId)
            .ToArray();
        // Taken from the content's own road and not named here, so the test holds when the
        // collections are reordered, as long as one of them gives a hero.
        var hero = road.First(id => RewardOf(id) is HeroProgressionRewardData);
        var progress = user.ProgressionState;
        progress.AddCollection(progress.CurrentCollectionId = hero);
        var banner = OpenHub().GetInChildren<MS_TrophyRewardDataComponent>()!;
        (Sprite?, string?) Offered() => (banner.image.Sprite, banner.text.Term);
        Push();
        Assert.Equal((looks.LookOf(RewardOf(hero))!.descriptionData.Icon, "unlock_hero"), Offered());

        // Won while its collection is still the current one, the hero stays on offer: owning is not looked at.
        progress.Rewards.Add(collections.GetDataById(hero).Data.RewardId);
        Push();
        Assert.Equal((looks.LookOf(RewardOf(hero))!.descriptionData.Icon, "unlock_hero"), Offered());

        // At the road's end, with only a skin from there on, the banner shows that skin.
        var last = road[^1];
        // Checks the content before relying on it: if the road ended in a hero, the expected
        // "unlock_skin" would be wrong.
        Assert.IsType<SkinProgressionRewardData>(RewardOf(last));
        progress.AddCollection(progress.CurrentCollectionId = last);
        Push();
        Assert.Equal((looks.LookOf(RewardOf(last))!.descriptionData.Icon, "unlock_skin"), Offered());
    }

    /// <summary>
    /// Spawns the hub's screen under a fresh UI root and initialises its entity by hand, which has
    /// to happen before a push can reach it.
    /// </summary>
    private SceneObject OpenHub()
    {
        var hub = Assets.Get<SceneObject>("Screen_UserMainScreenUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        hub.Require<ActorInitModuleBehaviour>().EntityRef.Init();
        return hub;
    }

    /// <summary>
    /// Tells the world that the user's data changed, then runs frames so that the reactions and
    /// their animations can play out before the test looks.
    /// </summary>
    private void Push(float seconds = 0.5f)
    {
        World.Command(new UserDataUpdatedCommand());
        host.RunFor(seconds);
    }
}
