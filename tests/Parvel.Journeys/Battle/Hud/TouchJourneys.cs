using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>The controls of a touch screen, with the mouse for a finger.</summary>
public sealed class TouchJourneys : Journey
{
    private const string Dash = "ability-ninja-primary";
    private const string Throw = "ability-ninja-secondary";

    private static AutoTargetTagType? OpponentMark => Opponent.GetAutoTargetTagComponent()?.Type;

    /// <summary>Whether a text is drawn at all, however dimmed by what lies over it.</summary>
    private static bool IsDrawn(string text) =>
        EngineHost
            .Current.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Label>())
            .Any(label => label.IsActiveAndEnabled && label.PlainText == text && Opacity(label.SceneObject) > 0);

    private static float Opacity(SceneObject? node)
    {
        var opacity = 1f;
        for (; node is not null; node = node.Parent)
            opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }

    [Journey]
    public void TheSticksSteerAndAimAndATapLocksATarget()
    {
        UseTouch();
        ReachBattle("Ada", "--class", "Ninja", "--class-tier", "2", "--sparring");
        See(Dash, Throw);
        Assert.False(SeesTheMoveKeys);
        Until(() => OpponentMark == AutoTargetTagType.AutoTarget);
        Picture("touch-controls");

        Tap(Opponent);
        Until(() => OpponentMark == AutoTargetTagType.TargetLock);

        var start = HeroPosition;
        Pull(MoveStick, new Vector2(0, 70));
        Until(() => HeroPosition.Z > start.Z + 1.5f);
        Picture("touch-steering", settleSeconds: 0);
        // Back where it stood, face to face with the opponent. Once the lock is let go the mark goes to whatever is in
        // the attack's reach before a hero farther off, and a hero that ran on during a slow frame stood by the ores.
        SteerTo(start);
        Release(MouseButton.Left);

        // Let go over the cancel zone, a skill is not used.
        Pull(Find(Throw).Area.Center, new Vector2(-50, 30));
        See("Cancel");
        Picture("touch-aiming");
        Hover("Cancel");
        Release(MouseButton.Left);
        SeeNo("Cancel");
        Linger(0.3);
        Assert.False(IsCoolingDown(SkillSecondary));

        // Merely tapped, it goes for the locked target.
        var health = HealthOf(Opponent);
        ClickAt(Find(Throw).Area.Center);
        Until(() => HealthOf(Opponent) < health);

        Tap(Opponent);
        Until(() => OpponentMark == AutoTargetTagType.AutoTarget);

        start = HeroPosition;
        Pull(Find(Dash).Area.Center, new Vector2(-90, 0));
        Release(MouseButton.Left);
        Until(() => HeroPosition.X < start.X - 2);

        Hover("ability-ninja-attack");
        Hold(MouseButton.Left);
        Until(() => IsCoolingDown(AttackWhite));
    }

    [Journey]
    public void AHeldSkillTurnsItsIndicatorToTheLockedFoe()
    {
        UseTouch();
        ReachBattle("Ada", "--class", "Ninja", "--class-tier", "2", "--sparring");
        See(Dash, Throw);
        Assert.False(SeesTheMoveKeys);
        Until(() => OpponentMark == AutoTargetTagType.AutoTarget);
        Tap(Opponent);
        Until(() => OpponentMark == AutoTargetTagType.TargetLock);

        // Held at rest, the throw's indicator turns to the locked foe by itself.
        PointAt(Find(Throw).Area.Center);
        Hold(MouseButton.Left);
        Until(
            () =>
                ShownIndicators.Any(indicator =>
                    Vector2.Dot(indicator.SceneObject.Forward.XZ, (PositionOf(Opponent) - HeroPosition).XZ.Normalized)
                    > 0.95f
                ),
            "the throw is aimed at the locked foe"
        );
        Picture("touch-switched-lock");
        Release(MouseButton.Left);
    }

    [Journey]
    public void TouchControlsAskedForOnTheCommandLineHoldForThatLaunchOnly()
    {
        LaunchWith("--touch");
        ReachBattle("Ada", "--class", "Ninja", "--class-tier", "2", "--sparring");
        See(Dash, Throw);
        Assert.False(SeesTheMoveKeys);
        Quit();

        // Launched again without it, the game takes the hero back into the battle with the mouse's controls.
        LaunchWith();
        Launch();
        SeeBattle();
        Until(() => SeesTheMoveKeys, "the keys' panel shows");
    }

    [Journey]
    public void TheOpenChatLiesOverTheMoveStickAndTakesItsOwnClicks()
    {
        UseTouch();
        ReachBattle();
        Click("chat");
        Click("Emotes");
        See("Follow");
        Picture("touch-emotes");
        Click("Ha-ha");
        See("emote-happy");

        // The open chat lies over the stick under it, and takes the clicks there.
        Click("chat");
        Until(() => IsDrawn("Chat"), "the chat is open");
        var panel = Scenes.FindAll<ChatPanelMonoComponent>().Single().panelRoot.ScreenRect;
        var stick = Scenes.FindAll<StickAreaMonoComponent>().Single(area => area.SceneObject.Name == "MoveStick");
        var hits = new List<Graphic>();
        UiSystem.Raycast(panel.Intersection(stick.SceneObject.Require<RectTransform>().ScreenRect).Center, hits);
        Assert.InRange(
            hits.FindIndex(hit => hit.GetInParents<ChatPanelMonoComponent>() is not null),
            0,
            hits.FindIndex(hit => hit.GetInParents<StickAreaMonoComponent>() == stick) - 1
        );
    }

    [Journey]
    public void TheKeyboardKeepsTheChatsKeysAndTheBackKeyBesideTheTouchControls()
    {
        UseTouch();
        ReachBattle();
        Press(Key.Enter);
        See("To all");
        Press(Key.Tab);
        See("To team");

        Press(Key.Escape);
        SeeNo("To team");

        Click("settings");
        See("Quality");
        Press(Key.Escape);
        SeeNo("Quality");
        Assert.False(IsOpen(UIIdentifierMap.GameExitDialogWindowUIIdentifier));
    }

    [Journey]
    public void TheAttackButtonChopsTheNearestTree()
    {
        UseTouch();
        ReachBattle("Ada", "--sparring");
        var tree = World
            .Filter(QMasks.ReadyForMiningTagComponent)
            .ToArray()
            .MinBy(resource => Vector3.Distance(PositionOf(resource), HeroPosition + new Vector3(-8, 0, 0)));
        PointAt(MoveStick);
        Hold(MouseButton.Left);
        Until(() =>
        {
            var way = (PositionOf(tree) - HeroPosition).XZ;
            PointAt(MoveStick + way.Normalized * 50);
            return way.Length() < 2;
        });
        Release(MouseButton.Left);

        Until(() => tree.ContainsMask<AutoTargetTagComponent>());
        Hover("ability-farmer-attack");
        Hold(MouseButton.Left);
        Until(() => Load > 0);
        Until(() => !tree.ContainsMask<AutoTargetTagComponent>());
        See("action-drop");
        Picture("touch-gathering");
    }

    [Journey]
    public void WithNoFoeNearTheAttackGoesForAnEnemyGate()
    {
        UseTouch();
        ReachBattle("Ada", "--sparring");
        var marked = () => World.Filter(QMasks.AutoTargetTagComponent).FirstOrDefault();
        Until(() => marked() == Opponent, "the opponent is the target");

        // Round the opponent, over the bridge and along the road to the gate of the other side.
        PointAt(MoveStick);
        Hold(MouseButton.Left);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-10, 14), (-6, 14), (6, 13), (12, 13), (18, 11.5f), (24, 11), (29, 12)]
        )
            SteerTo(new Vector3(x, 0, z));
        Release(MouseButton.Left);

        Until(() => marked().ContainsMask<BuildingTagComponent>(), "an enemy building is the target");
        Assert.NotEqual(FactionComponent.FactionOf(Hero), FactionComponent.FactionOf(marked()));

        // An automatic target's ring shows once the attack reaches it: up to the building, as a player goes for it.
        PointAt(MoveStick);
        Hold(MouseButton.Left);
        Until(
            () =>
            {
                var way = (PositionOf(marked()) - HeroPosition).XZ;
                PointAt(MoveStick + way.Normalized * 50);
                return ShownMarks.Any();
            },
            "the building's ring shows within the attack's reach"
        );
        Release(MouseButton.Left);
        Assert.True(marked().ContainsMask<BuildingTagComponent>());
        Picture("touch-building-target");
    }

    private static IEnumerable<AutoTargetIndicator> ShownMarks =>
        Scenes.FindAll<AutoTargetIndicator>().Where(mark => mark.SceneObject.ActiveInHierarchy);

    private static IEnumerable<AbilityIndicatorMonoComponent> ShownIndicators =>
        Scenes.FindAll<AbilityIndicatorMonoComponent>().Where(indicator => indicator.SceneObject.ActiveInHierarchy);

    /// <summary>With the finger on the move stick, leans it toward a place until the hero stands there.</summary>
    private void SteerTo(Vector3 place) =>
        Until(() =>
        {
            var way = (place - HeroPosition).XZ;
            PointAt(MoveStick + way.Normalized * 50);
            return way.Length() < 1.2f;
        });

    private void Tap(EntityRef target)
    {
        AimAt(PositionOf(target) + Vector3.Up);
        Press(MouseButton.Left);
    }

    /// <summary>Puts the finger down and draws it some pixels away, where it stays.</summary>
    private void Pull(Vector2 from, Vector2 by)
    {
        const int frames = 5;
        PointAt(from);
        Hold(MouseButton.Left);
        for (var frame = 1; frame <= frames; frame++)
            PointAt(from + by * frame / frames);
        Linger(0.1);
    }
}
