using System.Text.RegularExpressions;
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>A new player's first launch: the tutorial, played by its hints or skipped, and the battle after it.</summary>
public sealed class TutorialJourneys : Journey
{
    private const float Reach = 1.6f;

    /// <summary>How high over its foot the crown of a tree to chop is, in metres.</summary>
    private const float CrownHeight = 2;

    private static bool IsInTutorial => IsInBattle && State == GameStateType.TutorialConnected;

    private static bool IsHinting => IsOpen(UIIdentifierMap.TutorialHintUIIdentifier);

    [Journey(Tutorial = true)]
    public void ANewPlayerDoesWhatTheHintsSayAndEndsUpInTheMenu()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        MeetTheTutorial();

        See("Walk with W, A, S and D");
        SeeNo("--:--");
        Assert.False(Sees("Drag to walk"));
        Picture("tutorial-moving");
        StepOnTheRing();
        Picture("tutorial-ring-taken", settleSeconds: 0.1);

        See("Walk up to a tree and chop it with the left mouse button");
        Until(() => GuideArrows().Any(), "an arrow floats over a tree");
        // From where the ring is taken, every tree that the tutorial points at shows from its foot to the arrow over its
        // crown, with nothing of the HUD over it.
        Until(
            () =>
                GuideArrows()
                    .Where(arrow => IsAtHome(arrow.SceneObject.Position))
                    .All(arrow =>
                        IsInClearSight(arrow.SceneObject.Position)
                        && IsInClearSight(TreeUnder(arrow))
                        && IsInClearSight(arrow.SceneObject.Parent!.Position)
                    ),
            "the trees that the arrows point at stand in clear sight"
        );
        Picture("tutorial-gathering");
        FellTree();

        See("Take the wood to the town hall");
        Until(() => IsOpen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier), "an arrow floats over the town hall");
        ArrowRestsOn(Home.Places[PlaceKind.TownHall].Position, BaseLayout.Footprint(PlaceKind.TownHall) / 2);
        // The way out stands clear of the hall, from its doorstep to its roof.
        var skip = ShownBounds.Of(Find("Skip tutorial").Graphic.SceneObject.GetInParents<Button>()!.Rect);
        var hall = Home.Places[PlaceKind.TownHall].Position;
        foreach (var height in (float[])[0, 1, 2, 3, 4])
        {
            var point = Camera.Main!.WorldToScreen(hall + new Vector3(0, height, 0)).AsVector2();
            Assert.False(skip.Contains(point), $"Skip tutorial at {skip} covers the town hall at {point}");
        }
        Picture("tutorial-delivering");
        Deliver();

        // The phase begins at the town hall, whose F upgrades it: the hint names no key until the barracks' place.
        See("Walk to the barracks site");
        Until(
            () => IsOpen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier),
            "an arrow points at the barracks' place"
        );
        // Nothing of the hint's own covers it, and it leads to where F builds, not to the crossed swords before the place.
        See("arrow-down");
        ArrowRestsOn(Home.Places[PlaceKind.Barracks].Position, BaseLayout.Footprint(PlaceKind.Barracks) / 2);
        Picture("tutorial-building");
        // Beside the town hall its upgrade is on offer, which is not what the hint asks for.
        WalkBesideTheTownHall();
        Linger(0.5);
        SeeNo("Here");
        Picture("tutorial-building-from-the-town-hall");
        ArrowGoesOffTheScreenWithItsTarget();
        Assert.True(IsOpen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier));
        // Just outside the barracks' reach, beyond the crossed swords, the place offers nothing yet: the arrow must lead on.
        WalkShortOfTheBarracks();
        Linger(0.5);
        SeeNo("Here");
        Assert.True(IsOpen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier));
        // A player takes the crossed swords for the place's doorstep: one who has only just stepped on them builds there.
        WalkOntoTheFarEdgeOfTheCrossedSwords();
        See("Here", "Press F, then click Build on the card");
        // At the place the arrow would hang over the hero's head; the pointer at F takes over.
        Until(() => !IsOpen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier), "the arrow makes way for the pointer");
        Picture("tutorial-pointer");
        OpenBuildingCard(PlaceKind.Barracks);
        // The hint moves on with him: only the card's button is left to click.
        See("Click Build on the card");
        SeeNo("Press F, then click Build on the card");
        Picture("tutorial-building-card");
        ConfirmBuildingCard(PlaceKind.Barracks);

        See("Press F and take a class");
        // The card has done its work: left open, it would offer an upgrade beside the class.
        Until(() => !IsOpen(UIIdentifierMap.BuildConstructionUIIdentifier), "the barracks' card closes");
        // Where the hero built, with a foot on the plate's far edge, F takes a class, not the barracks' upgrade.
        Until(
            () =>
                World.GetSingleComponent<ActionButtonHolderComponent>()?.ButtonOf(AbilityChangeHero)
                    is { IsActive: true },
            "the class is on offer at the plate's edge"
        );
        See("Here");
        Picture("tutorial-class-at-the-edge");
        // A step off the plate the arrow comes back, and rests on it, and the hint sends the hero back.
        WalkShortOfTheBarracks();
        ArrowRestsOn(Home.ClassPoint.Position, ClassChoiceContent.PointRadius);
        See("Walk to the crossed swords in front of the barracks");
        // His plate stands over him.
        var heroFeet = Camera.Main!.WorldToScreen(Hero.GetTransformComponent().Position).AsVector2();
        Until(() => Vector2.Distance(OwnPlate().Center, heroFeet) < 120, "the player's plate stands by his hero");
        Picture("tutorial-class");
        WalkTo(Home.ClassPoint.Position);
        Until(() => Texts.Contains("Here"), "the pointer stands over F again");
        TakeClassForFree("warrior");

        // The hint and the pointer over the skill ask for the same thing.
        See("Click to hit the foe; press Q and click to cast");
        Until(
            () => World.Filter(QMasks.CharacterTagComponent).Any(other => !other.EqualByFaction(Hero)),
            "a foe arrives"
        );
        // With keys a ring glows round the skill's button and its key, which the health over the bar leaves no room
        // to point down at.
        Until(
            () => SkillPointer() is { } ring && FirstSkillButton() is { } skill && ring.Contains(skill.Center),
            "a ring glows round the first skill's button"
        );
        // The news of the barracks goes after its few seconds, as in a match, however quickly the class was taken.
        SeeNo("Barracks built");
        Picture("tutorial-fighting");
        // Nothing offers to pull down the barracks that it has just taught a newcomer to build: neither the HUD beside
        // them nor the action at their back wall.
        WalkToPlace(PlaceKind.Barracks);
        Linger(0.5);
        Assert.False(Sees("action-demolish"));
        WalkToTheBackWallOfTheBarracks();
        Linger(0.5);
        Assert.False(Sees("action-demolish"));
        // What the class added rises from the level badge once and goes, though the new class's model had yet to load
        // when it began to rise.
        Until(() => !Texts.Any(text => Regex.IsMatch(text, @"^\+\d+$")), "the class's gains have risen and gone");
        Beat(Opponent);

        See("Well done! Now win a real battle", "Tutorial complete");
        SeeNo("Skip tutorial");
        var (cup, words, onward) = (Find("trophy").Area, Find("Tutorial complete").Area, Find("Continue").Area);
        Assert.Equal(words.Center.Y, cup.Center.Y, tolerance: 6);
        Assert.Equal(words.Center.Y, onward.Center.Y, tolerance: 6);
        // Clear of the hero who has just won, from his feet to the top of his plate.
        var feet = Camera.Main!.WorldToScreen(Hero.GetTransformComponent().Position).AsVector2();
        var head = OwnPlate();
        Assert.True(Vector2.Distance(head.Center, feet) < 200, $"the player's plate at {head} stands far from {feet}");
        var card = cup.Including(words).Including(onward);
        var hint = Find("Well done! Now win a real battle").Area;
        Assert.True(card.Y > hint.YMax || card.YMax < hint.Y, $"the card at {card} stands beside the hint at {hint}");
        Assert.False(
            card.Overlaps(Rect.FromMinMax(Vector2.Min(feet, head.Min), Vector2.Max(feet, head.Max))),
            $"the card at {card} covers the hero between {feet} and {head}"
        );
        Picture("tutorial-done");

        // The card waits for the player, however long he looks at it.
        Linger(6);
        Assert.True(IsInBattle);
        Click("Continue");
        Until(() => !IsInBattle, "the tutorial closes");
        GiveNameWhenAsked("Robin");
        SeeMenu();
        Picture("tutorial-then-the-menu");

        JoinQueue();
        SeeBattle();
        Assert.Equal(GameStateType.BattleConnected, State);
        See("ability-farmer-attack", "clock");
        Linger(1);
        Assert.False(
            IsOpen(UIIdentifierMap.TutorialHintUIIdentifier) || IsOpen(UIIdentifierMap.TutorialScreenUIIdentifier)
        );
        SeeNo("tutorial_skip");
        Picture("tutorial-then-a-battle");
    }

    [Journey(Tutorial = true)]
    public void ANewPlayerOnATouchScreenDoesWhatTheHintsSayWithTheSticks()
    {
        UseTouch();
        StartServer([.. NoPreStart, "--queue-seconds", "0"]);
        MeetTheTutorial();

        See("Drag the stick at the bottom left to walk", "Drag to walk");
        Assert.False(Sees("Walk with W, A, S and D") || SeesTheMoveKeys);
        Picture("tutorial-touch-moving");
        StepOnTheRing();

        See("Walk up to a tree and hold the attack button to chop it", "Hold to attack");
        SeeNo("Drag to walk");
        var tree = World
            .Filter(QMasks.ReadyForMiningTagComponent)
            .ToArray()
            .Where(resource => resource.GetContainerName() == TutorialContent.GuideTree)
            .MinBy(resource => Vector3.Distance(PositionOf(resource), HeroPosition));
        // In front of it and aside, where neither its crown hides him nor the arrow over it runs into his plate.
        WalkTo(PositionOf(tree) + new Vector3(1.3f, 0, -1.3f), within: 0.4f);
        Picture("tutorial-touch-gathering");
        HoldTheAttack("ability-farmer-attack", until: () => Load > 0);

        See("Take the wood to the town hall");
        SeeNo("Hold to attack");
        Deliver();

        See("Walk to the barracks site");
        WalkToPlace(PlaceKind.Barracks);
        See("Here", "Tap the button below, then tap Build on the card");
        Picture("tutorial-touch-pointer");
        OpenBuildingCard(PlaceKind.Barracks);
        See("Tap Build on the card");
        ConfirmBuildingCard(PlaceKind.Barracks);

        See("Walk to the crossed swords in front of the barracks");
        WalkTo(Home.ClassPoint.Position);
        See("Tap the button below and take a class");
        Picture("tutorial-touch-class");
        TakeClassForFree("warrior");

        See("Beat the foe with the attack button and your skill");
        Until(
            () => World.Filter(QMasks.CharacterTagComponent).Any(other => !other.EqualByFaction(Hero)),
            "a foe arrives"
        );
        // The hint's own words hold these too.
        Until(() => Texts.Contains("Try your skill"), "the pointer stands over the skill");
        SeeNo("Barracks built");
        Picture("tutorial-touch-fighting");
        var opponent = Opponent;
        WalkTo(Vector3.MoveTowards(PositionOf(opponent), HeroPosition, Reach), within: 0.4f);
        HoldTheAttack(
            "ability-warrior-attack",
            until: () => opponent.ContainsMask<DeathTagComponent>() || !opponent.IsAlive()
        );

        See("Well done! Now win a real battle", "Tutorial complete");
        Click("Continue");
        Until(() => !IsInBattle, "the tutorial closes");
        GiveNameWhenAsked("Kim");
        SeeMenu();
    }

    [Journey(Tutorial = true)]
    public void ANewPlayerSkipsTheTutorialAndItDoesNotComeBack()
    {
        MeetTheTutorial();
        Click("Skip tutorial");
        Until(() => !IsInBattle, "the tutorial closes");
        GiveNameWhenAsked("Ada");
        SeeMenu();
        Picture("tutorial-skipped");

        Quit();
        Launch();
        SeeMenu();
    }

    private void MeetTheTutorial()
    {
        Launch();
        Note("waits for the tutorial");
        Until(() => IsInTutorial && IsHinting, "the tutorial is on screen");
        See("Tutorial", "Skip tutorial");
    }

    /// <summary>
    /// The gold arrow's tip, seen at the height of what it follows, rests on the thing whose action the hint asks for,
    /// within a radius of its middle, and not before it on something else: where a player walks to it, F does the
    /// hint's action. The action's own reach, which the script goes by too, is wider than the thing.
    /// </summary>
    private void ArrowRestsOn(Vector3 middle, float radius)
    {
        Until(
            () =>
            {
                var arrow = TutorialArrow();
                if (arrow.View?.SceneObject is not { } view || Camera.Main is not { } camera)
                    return false;

                if (Sight.Of("arrow-down", sight => IsWithin(sight.Graphic.SceneObject, view)) is not [var icon, ..])
                    return false;

                var ray = camera.ScreenPointToRay(new Vector2(icon.Area.Center.X, icon.Area.Y));
                var height = arrow.GetWidgetFollowTargetComponent().FloatingPoint.Y;
                var tip = ray.PointAt((height - ray.Origin.Y) / ray.Direction.Y);
                return Vector2.Distance(tip.XZ, middle.XZ) <= radius;
            },
            $"the arrow rests within {radius} m of {middle}"
        );

        static bool IsWithin(SceneObject? part, SceneObject whole)
        {
            for (; part is not null; part = part.Parent)
                if (part == whole)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Where the thing that the hint asks for lies off the screen, the gold arrow is off the screen with it, where the
    /// thing projects to: nothing holds it at the edge. Behind the camera, it stands on the thing's own side and its tip
    /// is turned toward it.
    /// </summary>
    private void ArrowGoesOffTheScreenWithItsTarget()
    {
        Until(
            () =>
            {
                var arrow = TutorialArrow();
                if (arrow.View?.SceneObject is not { } view || Camera.Main is not { } camera)
                    return false;

                var point = arrow.GetWidgetFollowTargetComponent().FloatingPoint;
                var (target, _) = HighlightFollowSystem.PointFor(point, camera);
                var screen = new Rect(Vector2.Zero, Screen.Size);
                return !screen.Contains(target) && Vector2.Distance(view.Position.AsVector2(), target) <= 1;
            },
            "the arrow, its target off the screen, stands off the screen where its target is"
        );
    }

    /// <summary>What the plate over the player's own hero shows on the screen; empty while it is not shown.</summary>
    private static Rect OwnPlate() =>
        WidgetOf(Hero).View?.SceneObject is { ActiveInHierarchy: true } plate
            ? ShownBounds.Of(plate.Require<RectTransform>(), withOwnLayers: false)
            : default;

    /// <summary>What the pointer at the first skill shows, while it shows.</summary>
    private static Rect? SkillPointer() =>
        World.GetSingleSystem<TutorialAttackSkillGlobalSystem>()?.Owner.View?.SceneObject.GetChild(0)
            is { ActiveInHierarchy: true } pointer
            ? ShownBounds.Of(pointer.Require<RectTransform>())
            : null;

    private static Rect? FirstSkillButton() =>
        World
            .Filter(QMasks.ButtonComponent)
            .ToArray()
            .FirstOrDefault(button => button.GetButtonComponent().Index == ButtonIndex.FirstSkill)
            .View?.SceneObject
            is { ActiveInHierarchy: true } view
            ? ShownBounds.Of(view.Require<RectTransform>())
            : null;

    private EntityRef TutorialArrow() =>
        World
            .Filter(QMasks.WidgetFollowTargetComponent)
            .ToArray()
            .FirstOrDefault(widget => widget.UiId == UIIdentifierMap.TutorialPointnerArrowUIIdentifier);

    /// <summary>The arrows over the trees that the tutorial points a new player to, while they stand.</summary>
    private static IEnumerable<TutorialArrowTagMonoComponent> GuideArrows() =>
        Scenes.FindAll<TutorialArrowTagMonoComponent>().Where(arrow => arrow.SceneObject.ActiveInHierarchy);

    /// <summary>On the player's half of the map, the other side's trees being far out of sight.</summary>
    private static bool IsAtHome(Vector3 place) => MathF.Sign(place.X) == MathF.Sign(Home.Fountain.Position.X);

    /// <summary>The middle of the crown of the tree that a guide arrow bobs over.</summary>
    private static Vector3 TreeUnder(TutorialArrowTagMonoComponent arrow) =>
        arrow.SceneObject.Parent!.Position + Vector3.UnitY * CrownHeight;

    /// <summary>
    /// Whether a point of the world is on the screen with no text, icon or panel of the HUD over it; what fills the
    /// screen, as the red of low health, hides nothing.
    /// </summary>
    private static bool IsInClearSight(Vector3 place)
    {
        if (Camera.Main is not { } camera)
            return false;

        var point = camera.WorldToScreen(place);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return point.Z > 0
            && screen.Contains(point.AsVector2())
            && !UiSystem
                .ShownGraphics()
                .Any(shown =>
                    shown.Area.Width * shown.Area.Height < screen.Width * screen.Height / 8
                    && shown.Area.Contains(point.AsVector2())
                );
    }

    /// <summary>The first hint asks for a walk to the gold ring, which goes out under the hero's feet.</summary>
    private void StepOnTheRing()
    {
        var ring = World.Filter(QMasks.LandMarkComponent).ToArray().Single();
        Assert.True(ring.FindView<LandMoveMarkView>()!.HideObject.ActiveInHierarchy);
        WalkTo(TutorialScript.MarkSpot.Position, within: 0.5f);
        Until(() => !ring.FindView<LandMoveMarkView>()!.HideObject.ActiveInHierarchy, "the ring goes out");
    }

    /// <summary>A short walk from the start, to where the town hall's upgrade is on offer.</summary>
    private void WalkBesideTheTownHall()
    {
        var hall = Home.Places[PlaceKind.TownHall].Position;
        WalkTo(hall - new Vector3(0, 0, BaseLayout.Footprint(PlaceKind.TownHall) / 2 + 1));
    }

    /// <summary>Walks to just outside the barracks' reach, and the crossed swords', on the way from them over the plate.</summary>
    private void WalkShortOfTheBarracks()
    {
        var (place, reach) = (Home.Places[PlaceKind.Barracks], BuildingViews.ReachOf(PlaceKind.Barracks));
        var away = Vector3.Normalize(Home.ClassPoint.Position - place.Position);
        var spot = Home.ClassPoint.Position + away * ClassChoiceContent.PointReach;
        while (reach.Holds(place, spot))
            spot += away * 0.1f;
        WalkTo(spot + away * 0.4f, within: 0.2f);
    }

    private void WalkToTheBackWallOfTheBarracks()
    {
        var barracks = PlaceOf(PlaceKind.Barracks).StandingBuilding;
        var wall = barracks.GetActionPointsComponent()!.Points![DestroyBuilding];
        WalkTo(wall.CenterIn(barracks.GetTransformComponent()), within: 0.4f);
    }

    /// <summary>Where a newcomer stops when the arrow leads toward the barracks: the hero's ring just over the plate's edge.</summary>
    private void WalkOntoTheFarEdgeOfTheCrossedSwords()
    {
        var away = Vector3.Normalize(Home.ClassPoint.Position - Home.Places[PlaceKind.Barracks].Position);
        WalkTo(Home.ClassPoint.Position + away * (ClassChoiceContent.PointReach - 0.25f), within: 0.2f);
    }

    private void HoldTheAttack(string button, Func<bool> until)
    {
        Hover(button);
        Hold(MouseButton.Left);
        Until(until, "the attack has done its work");
        Release(MouseButton.Left);
    }

    private void GiveNameWhenAsked(string name)
    {
        Until(() => IsOpen(UIIdentifierMap.EnterCharacterNameUIIdentifier) || IsInMenu, "the menu or its name entry");
        if (IsOpen(UIIdentifierMap.EnterCharacterNameUIIdentifier))
            GiveName(name);
    }

    /// <summary>In the tutorial a class costs nothing.</summary>
    private void TakeClassForFree(string word)
    {
        WalkTo(Home.ClassPoint.Position);
        Act(AbilityChangeHero);
        Click($"class-{word}", near: "class_choice_title");
        Click("Take for free");
        Until(() => HeroClass.ClassId != ClassIdentifierMap.DefaultClass, "the hero has a class");
    }

    private void Beat(EntityRef opponent)
    {
        WalkTo(Vector3.MoveTowards(PositionOf(opponent), HeroPosition, Reach), within: 0.4f);
        Until(
            () =>
            {
                AimAt(PositionOf(opponent));
                Hold(MouseButton.Left);
                return opponent.ContainsMask<DeathTagComponent>() || !opponent.IsAlive();
            },
            "the sparring partner falls"
        );
        Release(MouseButton.Left);
    }
}
