/*
 * Plays one lobby battle with two clients, Robin in the observer's place and Alex on the red team,
 * and checks what the observer's camera and cards do. The helper steps share that one camera, so
 * their order matters: the drag waits until the camera is free, following a card brings it over
 * the friend's hero, zooming narrows the view there, and the tap needs a hero near the middle of
 * the screen. Following must also have ended before the tap, or the tap's result could not be told
 * from the earlier one. Steps wait with Until for a state to arrive, then assert what must hold
 * with it.
 */
namespace Parvel.Journeys;

public sealed class ObserverJourneys : Journey
{
    private const int Seats = Parvel.Content.ObserverCards.Seats;

    [Journey]
    public void AnObserverWatchesTheBattleFromALobbysObserverSeat()
    {
        StartServer([.. NoPreStart, "--lobby", "--queue-seconds", "0"]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        JoinQueue();
        See("Lobby 1");
        TakeFirstHeroes();
        friend.Does(() =>
        {
            SeeMenu();
            JoinQueue();
            See("Lobby 1");
            TakeFirstHeroes();
        });
        Click("Watch");
        See("1/2");
        friend.Does(() =>
        {
            Click("Take seat", near: "Red team");
            See("Alex");
        });
        Click("Start");
        SeeBattle();
        friend.Does(SeeBattle);

        Assert.True(Hero.ContainsMask<ObserverTagComponent>(), "the own character is an observer");
        Assert.Equal(FactionComponent.OBSERVER_FACTION, FactionComponent.FactionOf(Hero));
        Assert.Equal(1, friend.Tells(() => FactionComponent.FactionOf(Hero)));
        // Asked in the friend's own client, where the world must hold no observer tag, just as his
        // hero must have a playing faction.
        Assert.Null(friend.Tells(() => World.GetSingleComponent<ObserverTagComponent>()));
        Picture("observer-start");

        DragsTheGround();
        // The GUID names the hero in both clients; FollowsACard looks it up in the observer's
        // world to get an entity it can compare there.
        FollowsACard(friend.Tells(() => Hero.GUID));
        // Over the friend's hero, where the following left the camera, so that the nearest view has someone in it.
        Zooms();
        TapsACharacter();
    }

    /// <summary>The names over the heroes' heads go and come back with one button; their health bars stay.</summary>
    private void HidesTheNames()
    {
        Until(() => Plates().Any(), "heroes' names are in sight");
        Click("Names");
        // All is true of an empty sequence, so the wait above for at least one plate has to come
        // first.
        Until(() => Plates().All(plate => plate.Require<CanvasGroup>().Alpha == 0), "the names are hidden");
        Assert.All(Bars(), bar => Assert.Equal(1, bar.Require<CanvasGroup>().Alpha));
        Picture("observer-names-hidden");

        Click("Names");
        Until(() => Plates().All(plate => plate.Require<CanvasGroup>().Alpha == 1), "the names are back");
    }

    /// <summary>
    /// Hiding is read from the alpha: a plate at alpha 0 stays active and so stays in this
    /// sequence, where its return to 1 can be seen.
    /// </summary>
    private static IEnumerable<HideNameObserverCanvasGroup> Plates() =>
        Scenes.FindAll<HideNameObserverCanvasGroup>().Where(plate => plate.SceneObject.ActiveInHierarchy);

    private static IEnumerable<HideHPBarObserverCanvasGroup> Bars() =>
        Scenes.FindAll<HideHPBarObserverCanvasGroup>().Where(bar => bar.SceneObject.ActiveInHierarchy);

    /// <summary>Both sides' cards are filled; a card's button makes the camera follow its hero and rings the card.</summary>
    private void FollowsACard(Guid friendsHero)
    {
        See("Blue team", "Red team", "Alex");
        var cards = World.GetSingleComponent<ObserverCharactersSlotComponent>();
        // Each side must show exactly Seats active cards, so one full side and one partly filled
        // side keeps the wait going.
        Until(
            () => cards.charactersUIData.All(side => side.Count(card => card.SceneObject.ActiveSelf) == Seats),
            "bots fill every card"
        );
        Assert.True(World.TryGetEntityByID(friendsHero, out var alex), "the friend's hero is in the battle");

        Click("Alex");
        var aim = World.GetSingleComponent<CameraAimComponent>();
        var follow = Following();
        Until(() => follow.Spectated == alex, "the camera follows the friend's hero");
        // The followed hero is set before the camera need have arrived, hence a second wait.
        // Height is left out: the aim point and the hero are compared on the ground plane.
        Until(
            () => Vector2.Distance(aim.AimPoint.XZ, alex.GetTransformComponent().Position.XZ) < 0.5f,
            "the camera is over the hero"
        );
        var card = cards.CardOf(FactionComponent.RIGHT_FACTION, alex.GetTeamSlotComponent().Slot)!;
        Assert.Equal(PlayerCard.SELECT_STATE, card.Selector!.State);
        UntilWidgetsStandOverTheirTargets();
        Picture("observer-following");
        // Done while the camera stands over a hero, which gives the wait for a plate in sight
        // something to find.
        HidesTheNames();

        // A touch of the key is enough, and keeps the heroes in sight for the tap that follows.
        Hold(Key.W);
        NextFrame();
        Release(Key.W);
        // A default entity means that nobody is followed. TapsACharacter relies on this state,
        // since it waits for any living followed hero.
        Until(() => follow.Spectated == default, "moving the camera stops the following");
        Assert.Equal(PlayerCard.NORMAL_STATE, card.Selector.State);
    }

    /// <summary>A tap on a hero in the world follows that hero too.</summary>
    private void TapsACharacter()
    {
        var follow = Following();
        var hero = default(EntityRef);
        // The hero is assigned inside the condition, so after the wait the variable holds the same
        // hero that passed the check, not one from a later search.
        Until(() => (hero = HeroInSight()).IsAlive(), "a hero stands in the middle of the screen");
        PointAt(ScreenPlaceOf(hero));
        Press(MouseButton.Left);

        // Another hero may stand in front of the one aimed at; the nearest to the camera is taken.
        Until(() => follow.Spectated.IsAlive(), "a tapped hero is followed");
        var followed = follow.Spectated.GetTransformComponent().Position;
        // Positions are compared, not entities, so a neighbour standing within 3 units of the hero
        // aimed at passes too.
        Assert.True(
            Vector3.Distance(followed, hero.GetTransformComponent().Position) < 3,
            "the followed hero is the tapped one"
        );
        Picture("observer-tapped");
    }

    /// <summary>The hero nearest the middle of the screen, between the columns of cards.</summary>
    private EntityRef HeroInSight()
    {
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        // With no hero in the area the result stays the default entity, which callers detect with
        // IsAlive and keep waiting.
        var (best, bestDistance) = (default(EntityRef), float.MaxValue);
        foreach (var hero in World.Filter(QMasks.CharacterTagComponent))
        {
            if (!hero.ContainsMask<TeamSlotComponent>() || hero.ContainsMask<DeathTagComponent>())
                continue;

            var offset = ScreenPlaceOf(hero) - middle;
            // On a 1920 by 1080 screen this keeps heroes less than 384 pixels to either side of
            // the middle and less than 432 above or below it.
            var isBetweenCards = Math.Abs(offset.X) < Screen.Width * 0.2f && Math.Abs(offset.Y) < Screen.Height * 0.4f;
            if (isBetweenCards && offset.Length() < bestDistance)
                (best, bestDistance) = (hero, offset.Length());
        }

        return best;
    }

    /// <summary>
    /// Aims one unit above the hero's position, at the body and not the ground under it. The search
    /// and the tap both use this point, so the hero is tapped where it was measured.
    /// </summary>
    private static Vector2 ScreenPlaceOf(EntityRef hero) =>
        Camera.Main!.WorldToScreen(hero.GetTransformComponent().Position + Vector3.UnitY).AsVector2();

    private ObserverSetupSystem Following() =>
        World.GetSingleComponent<CameraAimComponent>().Owner.TryGetSystem<ObserverSetupSystem>(out var follow)
            ? follow
            : throw new JourneyException("The aim camera does not follow characters.");

    /// <summary>The aim camera takes over, and the ground moves with the pointer.</summary>
    private void DragsTheGround()
    {
        var aim = World.GetSingleComponent<CameraAimComponent>();
        Until(() => aim.IsAimActivated, "the observer's camera is free");
        var aimCamera = aim.Owner.RequireView<AimObserverMonoComponent>().VirtualCamera;
        // A camera or brain that is not there yet compares as null and keeps the wait going
        // instead of throwing.
        Until(() => Camera.Main?.Get<CameraBrain>()?.ActiveCamera == aimCamera, "the aim camera shows the battle");

        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var before = aim.AimPoint;
        // The ground goes with the pointer, so a drag to the left moves the aim to the right: at a
        // width of 1920 the pointer goes from 960 to 480 and X must grow by more than 4.
        Drag(middle, middle + new Vector2(-Screen.Width / 4f, 0));
        Until(() => aim.AimPoint.X - before.X > 4, "the camera has moved toward the right");
        Assert.True(MathF.Abs(aim.AimPoint.Z - before.Z) < 2, "a sideways drag keeps the camera's depth");
        Picture("observer-dragged");
    }

    /// <summary>The wheel and the slider set one zoom, which brings the camera nearer and flattens it.</summary>
    private void Zooms()
    {
        var zoom = World.GetSingleComponent<ZoomComponent>();
        Until(() => zoom.IsSetup, "the zoom is set up");
        var slider = Scenes.FindAll<UIZoomSliderComponent>().Single().Slider;
        Until(() => slider.SceneObject.ActiveInHierarchy, "the zoom slider is in sight");
        var body = (FramingBody)
            World
                .GetSingleComponent<CameraAimComponent>()
                .Owner.RequireView<AimObserverMonoComponent>()
                .VirtualCamera.Body!;
        // Read before the wheel turns, as the measure for the camera having come nearer.
        var distance = body.Distance;

        PointAt(new Vector2(Screen.Width, Screen.Height) / 2);
        for (var notch = 0; notch < 10; notch++)
            Scroll(1);
        Until(() => zoom.CurrentWidth!.CurrentValue > 0.5f, "the wheel has zoomed in");
        // The wheel never touches the slider, so equal values show that both work on one zoom.
        Assert.Equal(zoom.CurrentWidth!.CurrentValue, slider.Value);
        Assert.True(body.Distance < distance, "the camera has come nearer");

        Drag(slider.Rect.ScreenRect.Center, new Vector2(slider.Rect.ScreenRect.XMax, slider.Rect.ScreenRect.Center.Y));
        Until(() => zoom.CurrentWidth.CurrentValue > 0.95f, "the slider zooms all the way in");
        // The zoom value runs against the distance: it rises toward 1 as the camera nears, and the
        // slider's right end gives the smallest distance, MinWidth.
        Assert.Equal(zoom.MinWidth, body.Distance, 0.01f);
        Until(() => HeroInSight().IsAlive(), "a hero stands in the middle of the zoomed view");
        Picture("observer-zoomed");
    }

    /// <summary>The seats come after a hero for every tier.</summary>
    private void TakeFirstHeroes()
    {
        var card = World.GetSingleComponent<ChoiceHeroesComponent>().Owner.RequireView<CH_CardsPanel>().HeroesSlotData[
            0
        ];
        Until(() => card.SceneObject.ActiveInHierarchy, "the heroes are offered");
        ClickAt(card.SceneObject.Position.AsVector2());
        // One click on the first card is enough for the three tiers; each Take confirms one, and
        // the seats come after the third.
        for (var tier = 0; tier < 3; tier++)
            Click("Take");
        Click("To the seats");
    }
}
