using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The pieces that the clan screens share: emblems, rows, join-type marks and the action menu.</summary>
public static class ClanParts
{
    public const float RowHeight = 60;
    public const float EmblemSize = 44;

    /// <summary>A clan's emblem on a soft disc.</summary>
    public static SceneObject Emblem(out Image icon, float size = EmblemSize) =>
        Box(
                Halo(Theme.Blue.WithAlpha(0.25f), size * 1.5f).At(Align.Center),
                Icon(out icon, "clan-wolf", size).At(Align.Center)
            )
            .Size(size + 8);

    /// <summary>What marks a clan's language wherever it is shown, its news among them.</summary>
    public const string LanguageIcon = "chat";

    /// <summary>A clan's description in a well.</summary>
    public static SceneObject Description(out Label text) => Well(Paragraph(out text).PlayerText());

    /// <summary>The language that a clan speaks, behind its mark.</summary>
    public static SceneObject Language(out Label label) =>
        Row(Icon(LanguageIcon, 22), Caption(out label)).Named("Language").Gap(6);

    /// <summary>"Open" in green, or "By request" and "Closed" in orange, in the order of <see cref="ClanJoinTypeMark"/>.</summary>
    public static SceneObject JoinType(out Label label, out StateGroup state)
    {
        var node = Caption(out label, "ui_clan_type_open").FontSize(Theme.SmallestSize).Outlined();
        state = States(2, label.Colors(Theme.Green, Theme.Orange));
        return node;
    }

    /// <summary>A clan in a rating: place, emblem, tag and name, members, rating, join type. The whole row opens the clan.</summary>
    public static SceneObject RatingRow(out RatingClanItemMonoComponent item, Color? tint = null)
    {
        var row = ClanRow(Number(out var place, "#1").Width(56), out var cells);
        if (tint is { } color)
            row.Backed(Theme.CardOf(color));
        return row.Having(
            item = new()
            {
                number = place,
                clanIcon = cells.Icon,
                clanTag = cells.Tag,
                clanName = cells.Name,
                rating = cells.Rating,
                members = cells.Members,
                clanType = cells.Type,
                clanTypeState = cells.TypeState,
                actionsButton = cells.Open,
            }
        );
    }

    /// <summary>A line that opens a band of places, with the places it opens.</summary>
    public static SceneObject RatingLine(out ClanLineRatingItemMonoComponent line)
    {
        var row = Row(Divider().Grow(), Caption(out var places).Colored(Theme.Muted), Divider().Grow())
            .Gap(12)
            .Height(28)
            .Centered();
        return row.Having(line = new() { placeNumbers = places });
    }

    /// <summary>A clan in the search tab's lists.</summary>
    public static SceneObject SearchRow(out SearchClanItemMonoComponent item)
    {
        var row = ClanRow(lead: null, out var cells);
        return row.Having(
            item = new()
            {
                clanIcon = cells.Icon,
                tagClan = cells.Tag,
                nameClan = cells.Name,
                rating = cells.Rating,
                membersAmount = cells.Members,
                clanType = cells.Type,
                clanTypeState = cells.TypeState,
                actionsButton = cells.Open,
            }
        );
    }

    /// <summary>The small menu beside a row.</summary>
    public static SceneObject ActionMenu(out ClanActionButtonsMonoComponent menu)
    {
        var entry = Button(out var button, "ui_clan_action_kick", Style.Quiet).MinWidth(200);
        var entries = Panel(entry).Gap(6).Pad(10).At(Align.TopLeft).Pivot(Align.TopRight);
        var root = Overlay(entries).Named("ClanActionMenu").Hidden();
        menu = new()
        {
            button = entry.Add(
                new ClanActionButtonItemMonoComponent
                {
                    Button = button,
                    TextKey = button.Caption!,
                    StateGroup = States(3, button.Faces(Style.Quiet, Style.Danger, Style.Confirm)),
                }
            ),
            entries = entries,
            // From under the square button that opens it, flush with its right edge, so that the row stays in sight.
            hang = new Vector2(Theme.ControlHeight / 2, -(Theme.ControlHeight / 2 + 6)),
        };
        return root.Having(menu);
    }

    /// <summary>
    /// Counts on a button that leads to the clan: invitations for a player without one, requests for its officers. The
    /// button needs an actor with a <see cref="ClanNotificationsSystem"/>.
    /// </summary>
    public static SceneObject WithClanBadges(this SceneObject button)
    {
        var invites = Badge(out var inviteCount).Hidden();
        var requests = Badge(out var requestCount).Hidden();
        return button
            .With(invites, requests)
            .Having(
                new ClanNotificationMonoComponent
                {
                    _notifications =
                    [
                        new(ClanNotificationMonoComponent.NotificationType.Invite, invites, inviteCount),
                        new(ClanNotificationMonoComponent.NotificationType.Request, requests, requestCount),
                    ],
                }
            );
    }

    /// <summary>A list that scrolls, with the listener that tells its pager when the end is near.</summary>
    public static SceneObject PagedList(SceneObject column, out ScrollerListenerMonoComponent listener)
    {
        var list = Scroll(out var view, column).Grow();
        listener = new ScrollerListenerMonoComponent { scrollRect = view };
        return list.Having(listener);
    }

    /// <summary>The cells that every clan row shows, for its view to take.</summary>
    private readonly record struct ClanRowCells(
        Image Icon,
        Label Tag,
        Label Name,
        Label Type,
        StateGroup TypeState,
        Label Members,
        Label Rating,
        Button Open
    );

    /// <summary>Emblem, tag and name, join type, members and rating, after an optional first cell; a click opens the clan.</summary>
    private static SceneObject ClanRow(SceneObject? lead, out ClanRowCells cells)
    {
        var row = ListRow(
                lead,
                Emblem(out var icon),
                Label(out var tag).PlayerText().Colored(Theme.Gold).Width(64),
                Label(out var name).PlayerText().Grow(),
                JoinType(out var type, out var typeState).Width(110),
                Amount("person", out var members, 24).Width(84),
                Amount("trophy", out var rating, 24).Width(96)
            )
            .Height(RowHeight)
            .Clickable(out var open);
        cells = new(icon, tag, name, type, typeState, members, rating, open);
        return row;
    }
}
