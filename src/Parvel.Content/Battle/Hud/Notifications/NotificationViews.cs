/*
 * Builds the two marker widgets that NotificationsContent registers as screens. Small and Big both
 * end in Widget, which stacks a pointer, a disc, a picture and, for Big, a signboard, then lifts
 * them together over the root. The NotificationMonoComponent on the root receives the parts to
 * turn and tint, and the table of colours by notification type.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.NotificationIdentifierMap;
using Look = Components.NotificationMonoComponent.NotificationTypeInfo;

namespace Parvel.Content;

/// <summary>A round marker with a pointer, alone or under a signboard.</summary>
internal static class NotificationViews
{
    private const float MarkerSize = 52;

    /// <summary>Clears the health bar and the name of whatever the marker stands over.</summary>
    public const float Lift = 78;

    public static SceneObject Small() => Widget(signboard: null);

    public static SceneObject Big()
    {
        var text = Label(out var label).PlayerText();
        var color = label.Colors(Theme.Green.Lighten(0.5f), Theme.Red.Lighten(0.45f));
        // On solid ground, since the pale green and red of its words fade out on glass over the field.
        var board = Chip(Icon(out var icon).Hidden(), text).Backed(Theme.Plaque).At(Align.Center, 0, MarkerSize);
        return Widget(
            board.Having(
                new NotificationSignboardMonoComponent
                {
                    icon = icon,
                    text = label,
                    color = color,
                }
            )
        );
    }

    private static SceneObject Widget(SceneObject? signboard)
    {
        // A square stood on its corner, with its middle at 3 - 26 = -23 from the disc's, so its
        // lowest corner reaches about 39 down, 13 past the disc's edge.
        var tip = Plate(22, radius: 4, out var tipImage).Tilted(45).At(Align.Center, 0, 3 - MarkerSize / 2);
        // Centred on the disc, so that turning this box swings the tip round the rim. The disc is
        // added after it and covers the tip's inner part.
        var pointer = Box(tip).At(Align.Center).Ref(out RectTransform toRotate);
        var disc = Plate(MarkerSize, MarkerSize / 2, out var discImage).At(Align.Center);
        var picture = Icon(out var icon, size: 38).At(Align.Center);
        var body = Box(pointer, disc, picture, signboard).At(Align.Center, 0, Lift);
        var marker = new NotificationMonoComponent
        {
            icon = icon,
            toRotate = toRotate,
            toColor = [tipImage, discImage],
            infos =
            [
                new Look([.. Emotes.All.Select(emote => emote.Type)], Color.White),
                new Look([GoodLog, GoodStone, BuildingBuilt, BuildingUpgraded], Theme.Green),
                new Look([BuildingDestroyed], Theme.Red),
                new Look([StormStarted], Theme.Purple),
            ],
        };
        return Box(body).ClickThrough().Having(marker);
    }

    /// <summary>
    /// White, so that a tint shows in its own colour. A radius of half the size, 26 for 52, makes
    /// the disc round.
    /// </summary>
    private static SceneObject Plate(float size, float radius, out Image image) =>
        Picture(ShapeSprite.Of(Theme.FlatOf(Color.White, radius) with { Outline = Theme.Ink, OutlineWidth = 2 }))
            .Size(size)
            .Ref(out image);
}
