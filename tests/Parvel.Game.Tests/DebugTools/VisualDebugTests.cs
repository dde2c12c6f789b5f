/*
 * Hands server commands straight to the client's debug-shape systems and checks the lines, alert
 * text and queued texts that result. The constructor replaces the static line sink with a recorder
 * and spawns what the system works with: a login id of "me", a main character, and one entity
 * holding both the settings and the system. Most tests then call Enable, send commands and step
 * frames with UpdateLocal. Dispose restores the static switch and sink before the fixture takes
 * down the world and host.
 */
namespace Parvel.Game.Tests.DebugTools;

/// <summary>The client's half of the battle server's debug shapes.</summary>
public sealed class VisualDebugTests : BattleFixture
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private readonly VisualDebugSystem system = new();
    private readonly EntityRef hero;

    public VisualDebugTests()
    {
        // Drawing starts switched off so that a test can see the system's own Enable turn it on.
        DebugExtension.Enable = false;
        DebugExtension.LineSink = (from, to, color, _, _) => lines.Add((from, to, color));
        Spawn(new QVDAuthComponent { LoginId = "me" });
        hero = SpawnAt(2, 3, new MainCharacterTagComponent());
        var alert = SceneObject.Create("Alert");
        alert.Add<Label>();
        Spawn(new VisualDebugComponent { ShapeType = DebugCommandsShapeType.Circle, AlertTemplate = alert }, system);
    }

    public override void Dispose()
    {
        DebugExtension.Enable = false;
        DebugExtension.LineSink = (from, to, color, seconds, depthTest) =>
            DebugLines.Line(from, to, color, seconds, depthTest);
        base.Dispose();
    }

    [Fact]
    public void TheBlueprintsSettingsReachTheRunningClientsComponent()
    {
        var blueprint = new VisualDebugComponentBluePrint
        {
            Values = view => (view.ShapeType, view.Radius, view.Enable) = (DebugCommandsShapeType.Line, 4, false),
        };
        // ApplyToRunningClient takes no world and finds it through this static property, so the
        // test's world is swapped in and the previous one put back even if the call throws.
        var previous = ClientWorldManager.World;
        ClientWorldManager.World = World;
        try
        {
            blueprint.ApplyToRunningClient();
        }
        finally
        {
            ClientWorldManager.World = previous;
        }

        // AlertTemplate ends as null although the constructor supplied one and Values does not
        // mention it: applying a blueprint overwrites the settings it leaves unset as well.
        var live = World.GetSingleComponent<VisualDebugComponent>();
        Assert.Equal(
            (DebugCommandsShapeType.Line, 4f, false, null),
            (live.ShapeType, live.Radius, live.Enable, live.AlertTemplate)
        );
    }

    [Fact]
    public void ListeningStaysOnFromFrameToFrameWhileNobodyElseListens()
    {
        system.Enable();
        Assert.True(DebugExtension.Enable);
        Assert.True(system.Owner.ContainsMask(QMasks.VisualDebugListenerTagComponent));
        Assert.Equal(VisualDebugSystem.EnabledText, system.AlertText);
        // Lines are already there before the first frame, so Enable itself draws.
        Assert.NotEmpty(lines);

        for (var frame = 0; frame < 3; frame++)
            system.UpdateLocal();
        Assert.True(DebugExtension.Enable);
    }

    [Fact]
    public void OthersListeningOrNoHeroSwitchItOff()
    {
        // A report of two other listeners takes effect at the next UpdateLocal, which drops the
        // tag and the drawing but keeps a message with the count.
        system.Enable();
        system.CommandGlobalNetworkReact(new VisualDebugCurrentListenCommand(2), default);
        system.UpdateLocal();
        Assert.False(DebugExtension.Enable);
        Assert.False(system.Owner.ContainsMask(QMasks.VisualDebugListenerTagComponent));
        Assert.Equal("Visual Debug: other listen 2", system.AlertText);

        // The zero clears the earlier count of two, so that the missing hero is the only reason
        // left for switching off. In that case the alert text goes as well.
        system.CommandGlobalNetworkReact(new VisualDebugCurrentListenCommand(0), default);
        system.Enable();
        hero.QovaDestroy();
        system.UpdateLocal();
        Assert.False(DebugExtension.Enable);
        Assert.Null(system.AlertText);
    }

    [Fact]
    public void OnlyShapesForThisPlayerAreDrawnAndAnUnknownShapeIsAPoint()
    {
        system.Enable();
        // Enabling has drawn lines of its own, which would spoil the counts below.
        lines.Clear();

        // The sender differs from the login id "me", so the command is ignored.
        system.CommandGlobalNetworkReact(Shape(DebugCommandsShapeType.Sphere) with { Sender = "someone" }, default);
        Assert.Empty(lines);

        // Both values lie outside their enums: the shape falls back to the three lines of a point
        // and the colour to black.
        system.CommandGlobalNetworkReact(Shape((DebugCommandsShapeType)9) with { Color = (ShapeColor)9 }, default);
        Assert.Equal(3, lines.Count);
        Assert.All(lines, line => Assert.Equal(Color.Black, line.Color));
    }

    /// <summary>
    /// The same extents of 2 mean different things: Bounds reads them as the full side, 2, and
    /// Rectangle as half of it, giving 4.
    /// </summary>
    [Theory]
    [InlineData(DebugCommandsShapeType.Bounds, 2)]
    [InlineData(DebugCommandsShapeType.Rectangle, 4)]
    public void BoundsAreSizedByTheirExtentsAndBoxesReachThem(DebugCommandsShapeType shape, float side)
    {
        system.Enable();
        lines.Clear();

        system.CommandGlobalNetworkReact(Shape(shape) with { Extents = new Vector3(2, 2, 2) }, default);
        var points = lines.SelectMany(line => new[] { line.From, line.To }).ToList();
        Assert.Equal(new Vector3(side), points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min));
    }

    [Fact]
    public void AGizmoOfFortyMillisecondsIsDrawnThreeTimesAtSixtyFrames()
    {
        var texts = new GizmosTextComponent();
        var drawn = 0;
        texts.Add(_ => drawn++, 0.04f);

        // Each walk takes about 0.0167 seconds off the 0.04, leaving 0.023, then 0.007, then less
        // than nothing. The fourth walk therefore draws nothing, and the spent item is gone from
        // the list.
        for (var walk = 0; walk < 4; walk++)
        {
            foreach (var draw in texts.GetDraw(1 / 60f))
                draw(null!);
        }

        Assert.Equal(3, drawn);
        Assert.Empty(texts.GizmoDrawItems);
    }

    [Fact]
    public void EveryTextTheServerSendsIsQueuedForItsOwnDuration()
    {
        // The main system's Enable is not called here, so the static switch is set by hand.
        DebugExtension.Enable = true;
        var gizmos = new VisualDebugGizmosSystem();
        var owner = Spawn(gizmos);
        var text = Shape(DebugCommandsShapeType.Text) with { Text = "Find Tree", Duration = 0.4f };

        gizmos.CommandGlobalNetworkReact(text, default);
        gizmos.CommandGlobalNetworkReact(text with { Position = new Vector3(1.5f, 0, 1) }, default);

        // Two texts with the same words stay two entries, and since no time has been stepped both
        // still have their full duration.
        Assert.Equal(
            [0.4f, 0.4f],
            owner.GetOrAddComponent<GizmosTextComponent>().GizmoDrawItems.Select(i => i.LeftTime)
        );
    }

    /// <summary>
    /// Builds a green command addressed to this player; tests change single values of it using with
    /// expressions.
    /// </summary>
    private static VisualDebugCommand Shape(DebugCommandsShapeType shape) =>
        new("me", shape, new Vector3(1, 0, 1), default, default, ShapeColor.green, 1, 1, default, null, null, default);
}
