/*
 * Checks what players tell each other and what the game tells them: chat, emotes, map pings, the
 * minimap and notices. A journey with more players starts its own server, makes the others with
 * AnotherPlayer and takes them into battle through QueueFirst. Starts, Does and Tells then run
 * code as one of them, where Hero, Minimap and Side are read from that player's own game. Signals
 * are awaited where they should arrive before the enemy is checked for their absence.
 */
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class CommunicationJourneys : Journey
{
    private const string PingMarker = "map-ping";

    private static MinimapCommonDataComponent Minimap => World.GetSingleComponent<MinimapCommonDataComponent>();

    private static SceneObject MapSurface => Minimap.Owner.RequireView<MinimapRectTransformComponent>().SceneObject;

    private static int Side => FactionComponent.FactionOf(Hero);

    /// <summary>
    /// Inactive children are searched too, since the mark must be found while hidden for a wait to
    /// see it come and go.
    /// </summary>
    private static SceneObject PendingMark =>
        World
            .GetSingleSystem<PendingChatMessageSystem>()!
            .Owner.View!.SceneObject.GetInChildren<PendingChatMessageMonoComponent>(includeInactive: true)!
            .SceneObject;

    [Journey]
    public void TheHeroStandsStillWhileOneTypesAndSpamWaits()
    {
        ReachBattle();
        var start = HeroPosition;

        Press(Key.Enter);
        See("To all");
        Fill("");
        // With the field open, W must not walk the hero and 1 must not send its emote, though W is
        // held for 0.4 seconds.
        Hold(Key.W);
        Press(Key.Digit1);
        Linger(0.4f);
        Release(Key.W);
        Assert.InRange(Vector3.Distance(HeroPosition, start), 0, 0.01f);
        Assert.False(Sees("emote-help"));

        Fill("<b>Привет</b> 🙂 shit");
        Press(Key.Enter);
        // Markup is shown as typed, the emoji is dropped, leaving the spaces on both sides of it,
        // and the four letters of the last word become four stars.
        See("Robin: <b>Привет</b>  ****");
        foreach (var line in (string[])["Wood first", "Then the barracks", "One line too many"])
        {
            Fill(line);
            Click("send");
        }
        Until(() => PendingMark.ActiveInHierarchy, "the pending mark shows");
        // Counted with the greeting, this is the fourth message in quick succession. It is held
        // back, not lost: it must show a little later.
        Assert.False(Sees("Robin: One line too many"));
        Picture("chat");
        See("Robin: One line too many");
        Until(() => !PendingMark.ActiveInHierarchy, "the pending mark goes");

        Click("Emotes");
        See("Follow");
        Picture("emotes");
        Click("Ha-ha");
        SeeNo("Follow");
        See("emote-happy");
        AssertStandsOver("emote-happy", "Robin");
        Picture("emote");

        Press(Key.Enter);
        See("To all");
        Press(Key.Escape);
        SeeNo("To all");
        Assert.False(IsOpen(UIIdentifierMap.GameExitDialogWindowUIIdentifier));
        WalkTo(Home.FountainGate.Position);
    }

    /// <summary>A bubble stands over its sender, by his plate, and never a plate's width off to one side of it.</summary>
    private void AssertStandsOver(string bubble, string sender)
    {
        // The sender's name may stand in the chat as well, so the one by the bubble is asked for.
        var (icon, plate) = (WidgetOf(Find(bubble)), WidgetOf(Find(sender, near: bubble)));
        // An icon 40 high by a plate 120 wide may have its centre less than 80 away in height and
        // at most 60 to either side.
        Assert.True(
            MathF.Abs(icon.Center.Y - plate.Center.Y) < 2 * icon.Height
                && MathF.Abs(icon.Center.X - plate.Center.X) <= plate.Width / 2,
            $"the bubble at {icon} stands far from {sender}'s plate at {plate}"
        );
    }

    /// <summary>What the widget that shows a text or an icon over the world shows.</summary>
    private Rect WidgetOf(Sight sight)
    {
        var holder = World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()!.Owner.View!.SceneObject;
        var widget = sight.Graphic.SceneObject;
        // Climbs to the ancestor directly under the holder. The loop also ends at a root without a
        // parent, which the assertion after it tells apart.
        while (widget.Parent is { } parent && parent != holder)
            widget = parent;
        Assert.True(widget.Parent == holder, $"{sight.Name} stands on no widget over the world");
        return ShownBounds.Of(widget.Get<RectTransform>()!, withOwnLayers: false);
    }

    [Journey]
    public void SignalsReachTheTeammateAndNotTheEnemy()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "6"]);
        var others = new[] { AnotherPlayer(), AnotherPlayer() };
        QueueFirst(others);
        // Each of the others is asked for its side, and Single fails the journey unless exactly
        // one of them shares the player's.
        var mate = others.Single(other => other.Tells(() => Side) == Side);
        var enemy = others.Single(other => other != mate);

        mate.Does(() => ClickAt(MapSurface.TransformPoint(new Vector3(0, 27, 0)).AsVector2()));
        See(PingMarker);
        // The ping has been seen here by now, so its absence at the enemy is not a matter of
        // asking too early.
        enemy.Does(() => Assert.False(Sees(PingMarker)));

        mate.Does(() => Press(Key.Digit2));
        See("emote-follow");
        AssertStandsOver("emote-follow", mate.Tells(() => Hero.GetUIName()!));
        enemy.Does(() => Assert.False(IsOpen(UIIdentifierMap.NotificationUIIdentifier)));

        mate.Does(() =>
        {
            Press(Key.Enter);
            Press(Key.Tab);
            See("To team");
            Fill("Meet me at the bridge");
            Press(Key.Enter);
        });
        See("Meet me at the bridge");
        enemy.Does(() => Assert.False(Sees("Meet me at the bridge"), "the enemy's bubble shows the team's line"));
        Picture("signals");

        Press(Key.Enter);
        Fill("Good luck");
        Press(Key.Enter);
        // The enemy first receives a line sent later to all, which shows that chat reaches it;
        // only then does the missing team line mean something.
        enemy.Does(() =>
        {
            See("Robin: Good luck");
            Press(Key.Enter);
            Press(Key.Tab);
            See("To team");
            Assert.False(Sees("Meet me at the bridge"));
        });
    }

    [Journey]
    public void AnEnemyInABushLeavesTheMinimap()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring"]);
        var enemy = AnotherPlayer();
        QueueFirst(enemy);
        // A hero has the same GUID in each player's game, which lets the id told by the enemy find
        // him in this world.
        World.TryGetEntityByID(enemy.Tells(() => Hero.GUID), out var foe);
        Until(() => IsOnMinimap(foe));
        Picture("minimap");

        var bush = new Vector3(-6.5f, 0, 17.5f);
        enemy.Does(() => WalkTo(bush));
        Until(() => !IsOnMinimap(foe));
        // Beside the bush that hides him, in the middle of the picture, yet too far off to see into it.
        WalkTo(bush + new Vector3(-4, 0, -1));
        Assert.False(IsOnMinimap(foe), "the enemy stays hidden from a hero beside the bush");
        Picture("minimap-bush");

        var road = new Vector3(-8, 0, 12);
        enemy.Does(() => WalkTo(road));
        Until(() => IsOnMinimap(foe) && Vector3.Distance(PositionOf(foe), road) < 1);

        // Shown again where the enemy really stands, not where a hidden view is parked.
        Until(() =>
            foe.View?.SceneObject is { ActiveInHierarchy: true } body && Vector3.Distance(body.Position, road) < 1.5f
        );
        Picture("minimap-bush-left");
        Assert.True(
            Minimap.MinimapObjects[foe]!
                .Rect.SceneObject.LocalPosition.AsVector2()
                .IsNear(Minimap.ToMap(PositionOf(foe)))
        );
    }

    [Journey]
    public void AnAttackOnABuildingRaisesItsAlarm()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring"]);
        var enemy = AnotherPlayer();
        QueueFirst(enemy);

        enemy.Starts(() =>
        {
            // Run by the enemy, so a building not of Hero's side is one of this player's, and the
            // nearest to the enemy is chosen.
            var building = World
                .Filter(QMasks.BuildingTagComponent)
                .Where(each => !each.EqualByFaction(Hero))
                .Select(PositionOf)
                .MinBy(place => Vector3.Distance(place, HeroPosition));
            WalkTo(building + Vector3.Right * 2);
            Use(AbilityTypeIdentifierMap.AttackWhite, building);
        });

        Until(() => MapSurface.Find("MinimapAlarmPing") is not null, "the alarm shows on the minimap");
        Picture("alarm");
    }

    /// <summary>Through the window's own keyboard, with the field holding it.</summary>
    [Journey(RealWindow = true)]
    public void TabSwitchesTheChannelWhileTheFieldHasTheKeyboard()
    {
        ReachBattle();
        Press(Key.Enter);
        See("To all");
        Fill("hi");
        // Tab commonly moves the focus on, so typing is checked both before and after it.
        Assert.True(UiSystem.IsTyping);
        Press(Key.Tab);
        See("To team");
        Assert.True(UiSystem.IsTyping);
        Press(Key.Tab);
        See("To all");
    }

    [Journey]
    public void TheChatOpenedAtAPlacePutsThePlacesCardAway()
    {
        ReachBattle();
        WalkToPlace(PlaceKind.Barracks);
        OpenBuildingCard(PlaceKind.Barracks);
        Press(Key.Enter);
        See("To all");
        SeeNo("ui_building_build");
        Click("Emotes");
        See("Follow");
        Click("Chat", near: "Emotes");
        See("To all");
        Picture("chat-at-a-place");
    }

    [Journey]
    public void ANewBuildingIsAnnounced()
    {
        ReachBattle("Robin", "--resources", "50");
        Build(PlaceKind.Barracks);
        See("Barracks built", "map-barracks");
        Picture("notification-built");
    }

    [Journey]
    public void TheStormIsAnnouncedAtTheEdgeOfTheScreen()
    {
        ReachBattle("Robin", "--regular-seconds", "8", "--sparring");
        See("The storm has begun!");
        Picture("notification");
        SeeNo("The storm has begun!");
    }

    /// <summary>Takes everybody into one battle. Seats are dealt to the sides by turns, so the player's is on the left.</summary>
    private void QueueFirst(params OtherPlayer[] others)
    {
        // Zip pairs the others with names in order and stops at the shorter list, so this takes
        // two others at most; a third would not be sent to the menu.
        foreach (var (other, name) in others.Zip((string[])["Alex", "Sam"]))
            other.Starts(() => ReachMenu(name));
        ReachMenu("Robin");
        Array.ForEach(others, other => other.Does(SeeMenu));

        JoinQueue();
        // The pause lets this player's request arrive before the others', which gives it the first
        // seat.
        Linger(0.5f);
        Array.ForEach(others, other => other.Does(JoinQueue));
        SeeBattle();
        Array.ForEach(others, other => other.Does(SeeBattle));
    }

    /// <summary>
    /// A missing marker gives null, which fails the pattern, so an entity unknown to the map and
    /// one whose marker is hidden both count as off it.
    /// </summary>
    private static bool IsOnMinimap(EntityRef entity) =>
        Minimap.MinimapObjects.GetValueOrDefault(entity) is { Rect.SceneObject.ActiveInHierarchy: true };
}
