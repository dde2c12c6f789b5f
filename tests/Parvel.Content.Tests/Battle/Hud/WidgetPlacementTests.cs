namespace Parvel.Content.Tests;

/// <summary>Where the widgets over the world stand: each over its own target's point, and nowhere else.</summary>
public sealed class WidgetPlacementTests : HudFixture
{
    private static Vector3 PlacedAt(EntityRef entity) => WidgetOf(entity).View!.SceneObject.Position;

    private static Vector3 PointOf(EntityRef entity) =>
        Camera.Main!.WorldToScreen(WidgetOf(entity).GetWidgetFollowTargetComponent().FloatingPoint).WithZ(0);

    /// <summary>
    /// Heroes who stand together have their plates where their heads are, overlapping as they may: nothing moves one
    /// out of another's way, nor in from the screen's edge.
    /// </summary>
    [Theory]
    [InlineData("side by side", 0.3f, 2)]
    [InlineData("one just behind the other", 0, 2.4f)]
    [InlineData("far up the screen, the plate past its top", 0, 9.6f)]
    public void APlateStandsOverItsTargetsPointHoweverOthersCrowdIt(string how, float aside, float ahead)
    {
        var other = SpawnRemote(Meadow + new Vector3(aside, 0, ahead));
        Settle();

        foreach (var hero in new[] { Hero, other })
        {
            Assert.True(WidgetOf(hero).View!.SceneObject.ActiveSelf, how);
            Assert.True(Vector3.Distance(PointOf(hero), PlacedAt(hero)) < 0.01f, $"{how}: {PlacedAt(hero)}");
        }
    }

    [Fact]
    public void APlateWhoseTargetLeavesTheViewIsParkedOnceAndComesBackInTheSameUpdate()
    {
        var other = SpawnRemote(Meadow + new Vector3(2, 0, 2));
        Settle();
        var view = WidgetOf(other).View!.SceneObject;

        other.GetTransformComponent().SetPosition(Meadow + new Vector3(200, 0, 0));
        Settle();
        Assert.Equal((false, WidgetPositionUpdateSystem.OutsideScreenPosition), (view.ActiveSelf, view.Position));

        var back = Meadow + new Vector3(-2, 0, 3);
        Host.On(FramePhase.Update, () => other.GetTransformComponent().SetPosition(back));
        Host.Step();
        Assert.True(view.ActiveSelf);
        Assert.True(Vector3.Distance(PointOf(other), view.Position) < 0.01f, $"{view.Position}");
    }

    /// <summary>A widget whose target has gone stays as it was until its owner's watch closes it.</summary>
    [Fact]
    public void AWidgetWhoseTargetIsGoneIsLeftUntouched()
    {
        var other = SpawnRemote(Meadow + new Vector3(2, 0, 2));
        Settle();
        var (widget, view) = (WidgetOf(other), WidgetOf(other).View!.SceneObject);
        var gone = World.EntityPool.Pop();
        gone.Init();
        widget.GetWidgetFollowTargetComponent().TargetEntity = gone;
        gone.QovaDestroy();
        var (before, active) = (view.Position, view.ActiveSelf);

        other.GetTransformComponent().SetPosition(Meadow + new Vector3(200, 0, 0));
        Settle();
        Assert.Equal((before, active), (view.Position, view.ActiveSelf));
    }

    /// <summary>
    /// The widgets in sight at screen heights 300, 100 and 200 draw the lower over the higher; the player's own, lowest
    /// of all here, over every one of them.
    /// </summary>
    [Fact]
    public void TheHighestWidgetOnTheScreenDrawsFirst()
    {
        var heights = new Dictionary<EntityRef, float> { [Hero] = 50 };
        foreach (var height in (float[])[300, 100, 200])
            heights[SpawnRemote(Meadow + new Vector3(0, 0, 2))] = height;
        Settle();
        // Each where its last placement left it, for the next pass to order; the placement then moves it on.
        Host.On(
            FramePhase.Input,
            () =>
            {
                foreach (var (hero, height) in heights)
                    WidgetOf(hero).View!.SceneObject.Position = new Vector3(640, height, 0);
            }
        );
        Host.Step();

        Assert.Equal(
            [-97, -100, -98, -99],
            heights.Keys.Select(hero => WidgetOf(hero).GetCanvasComponent().Canvas!.SortingOrder)
        );
    }

    /// <summary>
    /// A point behind the camera projects through the screen's middle onto the far side, where the tutorial's arrow
    /// stood upright over ground that had nothing to do with what it points at: it stands on the point's own side
    /// instead, its top turned toward the middle and so its tip away, toward the point.
    /// </summary>
    [Theory]
    [InlineData(-6, 0)]
    [InlineData(5, 3)]
    public void AMarkerForAPointBehindTheCameraStandsOnThatSideAndPointsThere(float aside, float up)
    {
        var camera = Camera.Main!;
        var eye = camera.SceneObject;
        var behind = eye.Position - eye.Forward * 8 + eye.Right * aside + eye.Up * up;
        var middle = camera.WorldToScreen(eye.Position + eye.Forward).AsVector2();
        var plain = camera.WorldToScreen(behind).AsVector2();

        var (at, top) = HighlightFollowSystem.PointFor(behind, camera);

        Assert.True(Vector2.Dot(at - middle, plain - middle) < 0, $"at {at}, plain projection at {plain}");
        Assert.True(Vector2.Dot(at - middle, new Vector2(aside, up)) > 0, $"at {at}, for a point to {aside}, {up}");
        Assert.True(Vector2.Dot(top, at - middle) < 0, $"its top is turned to {top}");

        var ahead = eye.Position + eye.Forward * 8 + eye.Right * aside;
        Assert.Equal(
            (camera.WorldToScreen(ahead).AsVector2(), Vector2.Zero),
            HighlightFollowSystem.PointFor(ahead, camera)
        );
    }

    /// <summary>A new helper has no planes yet: the pass that makes it counts every point as in sight.</summary>
    [Fact]
    public void AFrustumHelperSeesEveryPointUntilItsFirstUpdate()
    {
        var eye = Camera.Main!.SceneObject;
        var behind = eye.Position - eye.Forward * 8;
        var helper = new FrustumHelper(Camera.Main, new Vector3(2));

        Assert.True(helper.IsVisible(behind));
        helper.UpdateLocal();
        Assert.False(helper.IsVisible(behind));
    }

    /// <summary>
    /// A notice about the player's own side at the screen's edge turns its pointer from where the widget stood to the
    /// point of its subject, and only then moves on; a subject far behind the camera, down the screen, has the pointer
    /// turned down to it rather than up to where it projects.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(0, -80)]
    public void AnEdgeNoticeTurnsItsPointerFromWhereItStoodToItsSubject(float aside, float ahead)
    {
        var settings = Assets.Get<EntityContainer>("GameLogic").GetComponent<NotificationSettingsComponent>()!;
        var holder = World.EntityPool.Pop();
        holder.AddQovaComponent(settings);
        holder.Init();
        Panel("Notifications");
        var mate = SpawnRemote(Meadow + new Vector3(aside, 0, ahead));
        World.NetworkCommand(
            new NotificationNetworkCommand(NotificationIdentifierMap.EmoteHelp, mate.GUID, false, 0, null),
            default
        );
        Host.RunFor(0.5f);
        var notice = World.Filter(QMasks.CurrentNotificationTypeComponent)[0];
        Assert.True(notice.TryGetSystem(out NotificationFollowSystem _));
        var (widget, pointer) = (notice.View!.SceneObject, notice.RequireView<NotificationMonoComponent>().toRotate);

        var stood = new Vector3(500, 400, 0);
        Host.On(FramePhase.Input, () => widget.Position = stood);
        Host.Step();

        var subject = Camera.Main!.WorldToScreen(notice.GetWidgetFollowTargetComponent().Target!.Position);
        var away = (stood - subject).AsVector2() * (subject.Z < 0 ? -1 : 1);
        var top = Vector3.Transform(Vector3.UnitY, pointer.SceneObject.LocalRotation).AsVector2();
        Assert.True(Vector2.Dot(Vector2.Normalize(away), top) > 0.999f, $"top turned to {top}, not to {away}");
        Assert.True(aside > 0 ? top.X < 0 : top.Y > 0, $"its tip turned away from {top}");
        Assert.NotEqual(stood, widget.Position);
    }
}
