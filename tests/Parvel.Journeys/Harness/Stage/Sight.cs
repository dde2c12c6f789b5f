namespace Parvel.Journeys;

/// <summary>A text or an icon that the player can see: shown, not faded out, not clipped away and not covered.</summary>
/// <param name="Name">The text without its tags, or the icon's name.</param>
public sealed record Sight(string Name, Graphic Graphic, Rect Area)
{
    private const string PlainShape = "shape";
    private const float RowHeight = 12;

    public bool IsText => Graphic is Label;

    /// <summary>Whether a click on it would reach a control that takes it.</summary>
    public bool IsClickable =>
        UiSystem.GraphicAt(Area.Center) is { } hit
        && hit.GetInParents<Selectable>() is var control
        && (
            control?.IsUsable
            ?? (hit.GetInParents<IPointerClick>() is not null || hit.GetInParents<IPointerDown>() is not null)
        );

    /// <summary>In reading order.</summary>
    public static List<Sight> All() =>
        [
            .. from shown in UiSystem.ShownGraphics()
            let name = NameOf(shown.Graphic)
            where !string.IsNullOrWhiteSpace(name)
            orderby MathF.Round(-shown.Area.Center.Y / RowHeight), shown.Area.X
            select new Sight(name, shown.Graphic, shown.Area),
        ];

    /// <summary>Whole texts, terms and icon names first; if there is none, the texts that contain it.</summary>
    public static List<Sight> Of(string what, Func<Sight, bool>? accept = null)
    {
        var all = All();
        var whole = all.FindAll(sight => Is(sight.Graphic, what));
        var found = whole.Count > 0 ? whole : all.FindAll(sight => Mentions(sight.Graphic, what));
        return accept is null ? found : found.FindAll(accept.Invoke);
    }

    internal static bool Is(Graphic graphic, string what) =>
        graphic is Label label
            ? label.Term == what || string.Equals(NameOf(label), what, StringComparison.OrdinalIgnoreCase)
            : NameOf(graphic) == what;

    internal static bool Mentions(Graphic graphic, string what) =>
        graphic is Label label && label.PlainText.Contains(what, StringComparison.OrdinalIgnoreCase);

    private static string? NameOf(Graphic graphic) =>
        graphic switch
        {
            Label label => label.PlainText.Trim(),
            Image { Sprite.Name: not PlainShape and var name } => name,
            _ => null,
        };
}
