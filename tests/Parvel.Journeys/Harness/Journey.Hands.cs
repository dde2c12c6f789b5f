namespace Parvel.Journeys;

public abstract partial class Journey
{
    private const int DragFrames = 10;

    private IHands Hands => Client.Hands;

    /// <summary>Clicks the control that shows a text, a term or an icon, as soon as it can be clicked.</summary>
    protected void Click(string what, string? near = null)
    {
        Note($"clicks '{what}'");
        ClickAt(Find(what, near, sight => sight.IsClickable, "clickable").Area.Center);
    }

    /// <summary>Clicks a node of the UI that shows nothing to call it by.</summary>
    protected void Click(UiBehaviour widget) => ClickAt(widget.Rect.ScreenRect.Center);

    protected void ClickAt(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        PointAt(screenPoint);
        Press(button);
    }

    protected void Hover(string what, string? near = null) => PointAt(Find(what, near).Area.Center);

    /// <summary>Screen pixels, y up.</summary>
    protected void PointAt(Vector2 screenPoint) => Act(() => Hands.Move(screenPoint));

    /// <summary>Points at a place in the world, as the camera shows it now.</summary>
    protected void AimAt(Vector3 place) =>
        PointAt((Camera.Main ?? throw new JourneyException("There is no camera.")).WorldToScreen(place).AsVector2());

    protected void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Hold(MouseButton.Left);
        for (var frame = 1; frame <= DragFrames; frame++)
            PointAt(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release(MouseButton.Left);
    }

    /// <summary>Turns the wheel where the pointer is; positive is up.</summary>
    protected void Scroll(int notches) => Act(() => Hands.Scroll(notches));

    /// <summary>Wheels the list that holds the text or icon until it is in sight.</summary>
    protected void ScrollTo(string what)
    {
        Note($"scrolls to '{what}'");
        Until(() => IsInViewOrScroll(what), $"'{what}' is scrolled into sight");
    }

    /// <summary>Types into the field that has the focus.</summary>
    protected void Type(string text)
    {
        Note($"types '{text}'");
        Act(() => Hands.Type(text));
    }

    /// <summary>Clicks the first field in sight, or the nearest to a text, and replaces what it holds.</summary>
    protected void Fill(string text, string? near = null)
    {
        InputField? field = null;
        Until(() => (field = FieldInSight(near)) is not null, "a text field is in sight");
        Until(() => TryFocus(field!), "the text field has the focus");
        Press(Key.End);
        for (var left = field!.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    protected void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    protected void Press(MouseButton button)
    {
        Hold(button);
        Release(button);
    }

    protected void Hold(Key key) => Act(() => Hands.Set(key, isDown: true));

    protected void Hold(MouseButton button) => Act(() => Hands.Set(button, isDown: true));

    protected void Release(Key key) => Act(() => Hands.Set(key, isDown: false));

    protected void Release(MouseButton button) => Act(() => Hands.Set(button, isDown: false));

    private static InputField? FieldInSight(string? near)
    {
        var fields = UiSystem
            .ShownGraphics()
            .Where(shown => shown.Graphic.GetInParents<InputField>() is { IsUsable: true })
            .Select(shown => new Sight("", shown.Graphic, shown.Area));
        return Choose([.. fields.OrderByDescending(sight => sight.Area.YMax)], near)
            ?.Graphic.GetInParents<InputField>();
    }

    private bool TryFocus(InputField field)
    {
        if (!field.IsFocused)
            Click(field);
        return field.IsFocused;
    }

    private bool IsInViewOrScroll(string what)
    {
        var rows = Scenes.FindAll<Graphic>().Where(graphic => graphic.GetInParents<ScrollView>() is not null).ToList();
        var target =
            rows.Find(graphic => Sight.Is(graphic, what)) ?? rows.Find(graphic => Sight.Mentions(graphic, what));
        if (target?.GetInParents<ScrollView>() is not { } list)
            return false;

        var (view, place) = (list.Viewport.ScreenRect, target.Rect.ScreenRect.Center);
        if (view.Contains(place))
            return true;

        PointAt(view.Center);
        Scroll((list.Vertical ? place.Y > view.Center.Y : place.X < view.Center.X) ? 1 : -1);
        return false;
    }

    // A click may quit the game, and then there is nothing left to let go of.
    private void Act(Action move)
    {
        if (IsRunning)
            move();
        NextFrame();
    }
}
