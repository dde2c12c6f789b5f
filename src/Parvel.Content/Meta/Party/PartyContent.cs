/*
 * Builds the party's interface in three pieces: names and add buttons for the podium, which
 * HubContent puts into its own overlay, the invitation window with a page by ID and a page of clan
 * mates, and the dialog an invited player sees. The methods create widgets, bundle references to
 * them into components and set up the visual states. The systems registered in Define are attached
 * to the screens that hold those components. Initial texts and hidden states stand until other
 * code changes them.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>The party: its names and add buttons over the podium, the invitation window and the invited player's dialog.</summary>
public sealed class PartyContent : ContentModule
{
    private const float WindowWidth = 720;
    private const float DialogWidth = 520;
    private const float EmblemSize = 72;
    /// <summary>
    /// Serves both as the length of the fade and as the delay before the screen hides, so that the
    /// dialog does not vanish halfway through its clip.
    /// </summary>
    private const float HideSeconds = 0.25f;
    private const float AddButtonSize = 56;
    private const float ClanPageHeight = 240;

    protected override void Define()
    {
        Screen(InvitationWindowUIIdentifier, InvitationWindow)
            .AsWindow()
            .System<InvitationWindowUISystem>()
            .System<InvitationClanUISystem>()
            .System<SteamInviteSystem>();
        Screen(InvitationDialogUIIdentifier, InvitationDialog)
            .AsWindow(UiLayer.Dialog)
            .HidesAfter(HideSeconds)
            .System<InvitationDialogUISystem>();

        // Sits on the player's container rather than on a screen, so it is not tied to either
        // window.
        Container("Player").System<CheckPartyInviteDeepLinkSystem>();
    }

    /// <summary>The party's names over the podium and the button that invites into the first free seat.</summary>
    public static SceneObject PodiumParty()
    {
        // ToArray matters here: the sequence is read twice, for the overlay and for the panel, and
        // a lazy one would build a second set of buttons on the second reading. The index is the
        // seat's number.
        var buttons = Enumerable.Range(0, PartyInfo.PARTY_MAX_SIZE).Select(AddButton).ToArray();
        var widgets = Enumerable.Range(0, PartyInfo.PARTY_MAX_SIZE).Select(NameWidget).ToArray();
        return Overlay([
                .. widgets.Select(widget => widget.SceneObject),
                .. buttons.Select(button => button.SceneObject),
            ])
            .Named("Party")
            .Having(new StartScreenPartyPanel { AddButtons = buttons })
            .Having(new StartScreenCharacterWidgetPanel { entityWidgets = widgets });
    }

    /// <summary>
    /// Says what it does, as a lone icon over an empty seat does not, and stands over the middle of its seat; green like
    /// the clan's invitation, as gold is the Battle button's.
    /// </summary>
    private static Button AddButton(int seat)
    {
        // The chain returns the scene object and is dropped; the caller needs the button. Anchored
        // at the bottom left with its pivot at the middle of its lower edge, the button is centred
        // over whatever point its position is set to. It starts hidden.
        Button(out var button, "party_invite_send", Style.Confirm, icon: "party-add")
            .Height(AddButtonSize)
            .Named($"AddMember{seat}")
            .At(Align.BottomLeft)
            .Pivot(Align.Bottom)
            .Hidden();
        return button;
    }

    /// <summary>
    /// Anchored like the add button, so a position computed for a seat centres the chip over it.
    /// </summary>
    private static StartScreenCharacterWidget NameWidget(int seat)
    {
        var crown = Icon("crown", 24).Named("Leader");
        var chip = Chip(crown, Label(out var name).Outlined())
            .Named($"Member{seat}")
            .Height(40)
            .At(Align.BottomLeft)
            .Pivot(Align.Bottom)
            .Hidden();
        // Add returns the component it attaches, which lets the name component be attached and
        // referenced in one expression. The three states differ in two ways: the crown shows in
        // LeaderState, and the name is muted in state 1 and white in states 0 and 2.
        var widget = chip.Add(
            new StartScreenCharacterWidget
            {
                entityWidgetNames = chip.Add(new EntityWidgetName { nameRoot = name.SceneObject, nameText = name }),
                State = States(
                    3,
                    crown.ShownIn(StartScreenCharacterWidget.LeaderState),
                    name.Colors(Color.White, Theme.Muted, Color.White)
                ),
            }
        );
        return widget;
    }

    private static SceneObject InvitationWindow()
    {
        // Both pages are made before the window because the tabs' state groups below refer to
        // them.
        var byId = ById(out var share);
        var clan = ClanPage();
        var window = Window(
            WindowWidth,
            TitleBar("party_invite_title", out var close),
            Row(
                TabButton(out _, out var idChosen, "party_tab_id", "person").Ref(out var idTab),
                TabButton(out _, out var clanChosen, "party_tab_clan", "menu-clan").Ref(out var clanTab),
                Spacer(),
                Caption("party_size").Colored(Theme.Muted),
                Title(out _).Says("1/5").Colored(Theme.Gold).Ref(out InviteCapacityText _)
            ),
            byId,
            clan
        );
        // Each tab has a group of its own with two states: in state 0 its mark and its page show,
        // in state 1 neither does. Switching tabs therefore means setting both groups, one to show
        // and the other to hide.
        idTab.States(out StateGroup idState, 2, idChosen.ShownIn(0), byId.ShownIn(0));
        clanTab.States(out StateGroup clanState, 2, clanChosen.ShownIn(0), clan.ShownIn(0));
        // Without this both pages would start out visible, one below the other. The ID tab keeps
        // its initial state and is the page seen first.
        clanState.State = InvitationTabPanel.HIDE_STATE;
        close.Closes(InvitationWindowUIIdentifier).OnBackKey();
        // The order of the groups is the order of the tabs. The share component was built with the
        // ID page, but sits on the window's root.
        return window.Having(new InvitationTabPanel { tabs = [idState, clanState] }).Having(share);
    }

    /// <summary>
    /// The share component goes out to the caller because it belongs on the window, while the text
    /// and button it refers to live on this page.
    /// </summary>
    private static SceneObject ById(out InvitationShareButton share)
    {
        var note = Notice();
        var page = Column(
                Row(
                    InputField(out var field, "party_invite_placeholder", limit: 12, icon: "person")
                        .Grow()
                        .Height(Theme.ControlHeight)
                        .Having(new InviteInputField()),
                    Button(out _, "party_invite_send", Style.Confirm, "send").Having(new InviteButton())
                ),
                note,
                Divider(),
                Row(
                    Paragraph(out var text, "party_share_text").Colored(Theme.Muted).Grow(),
                    Button(out var shareButton, "party_share", Style.Secondary, "share")
                )
            )
            .Named("ById")
            .Gap(Theme.Margin)
            // As tall as the clan mates' page, so that the window keeps its size and place between the two.
            .Height(ClanPageHeight);
        // The clip has an empty path because it pulses the very object that its player sits on,
        // the share button.
        share = new InvitationShareButton
        {
            textField = text,
            shareButton = shareButton,
            animation = shareButton.SceneObject.Add(
                new ClipPlayer { DefaultClip = Clips.Clip("Shared", 0.4f).Pulse("", 0.15f) }
            ),
        };
        return page;
    }

    private static SceneObject ClanPage()
    {
        // A hidden template from which the list's rows are meant to be copied. It lies beside the
        // scroll list and not among the rows, so it takes no space there.
        var member = ClanMember().Hidden();
        var noClan = Column(
                Icon("menu-clan", 96),
                Row(Button(out var toClan, "party_to_clan", Style.Secondary, "menu-clan"))
            )
            .Named("NoClan")
            .Gap(Theme.Margin)
            .Centered()
            .Having(new InvitationNoClanPanel { toClanButton = toClan });
        var rows = Column().Named("Members").Gap(8);
        var list = Box(ScrollList(out _, rows).Fill(), member)
            .Named("ClanMembers")
            .Fill()
            .Having(new InvitationClanPanel { prototype = member, content = rows });
        // The list and the notice for players without a clan fill the same area. Which of them
        // shows is not settled here, so whoever fills the page has to show one and hide the other.
        return Box(list, noClan.Fill()).Named("ClanPage").Height(ClanPageHeight);
    }

    /// <summary>
    /// A clan mate with the button that invites them. The mate's presence is the colour of the disc before the name; the
    /// button can be pressed in every state, and its face alone tells them apart: green to invite, grey while the mate
    /// is offline, blue once they are in the party.
    /// </summary>
    private static SceneObject ClanMember()
    {
        var online = Disc(14).Named("Online");
        var note = Notice();
        var invite = Button(out var button, "party_invite_send", Style.Confirm, "send").Height(44);
        // Indexed by liveState, so the order of the colours is the meaning of the states: 0 green,
        // 1 muted, 2 orange.
        Color[] presence = [Theme.Green, Theme.Muted, Theme.Orange];
        var row = ListRow(
                online,
                Column(
                        Label(out var name).Aligned(Align.Left),
                        Row(Icon("trophy", 20), Caption(out var rating).Colored(Theme.Gold)).Gap(4)
                    )
                    .Gap(0)
                    .Grow(),
                note.Width(200),
                invite
            )
            .Named("ClanMember")
            .Height(64);
        // Presence and availability are separate groups, so the disc can change without touching
        // the button's face. Require finds the panel that Notice attached to its line; another
        // kind of object for the note would need that component as well.
        return row.Having(
            new InvitationClanPanelElement
            {
                _name = name,
                retingPoints = rating,
                liveState = States(3, online.Colors(presence)),
                availableState = States(3, button.Faces(Style.Confirm, Style.Unavailable, Style.Secondary)),
                inviteButton = button,
                notificationPanel = note.Require<NotificationPanel>(),
            }
        );
    }

    /// <summary>A line that flashes the outcome of an invitation, green or red.</summary>
    private static SceneObject Notice(string sent = "party_invite_sent", string failed = "party_invite_failed")
    {
        // Starts transparent instead of hidden, so the line keeps its space and the layout does
        // not jump when a message flashes.
        var line = Label(out var text).Centered().Named("Notice").Set<CanvasGroup>(group => group.Alpha = 0);
        // Of the 3 seconds, the text stands fully visible for 0.85 × 3 = 2.55 and fades over the
        // last 0.45, ending transparent again.
        var flash = line.Add(
            new ClipPlayer { DefaultClip = Clips.Clip("Flash", 3f).Fading((0, 1), (0.85f, 1), (1, 0)) }
        );
        // Looks returns a more general type, hence the cast back. State 0 tints the text green and
        // state 1 in the refusal colour, and the panel gets this same object to switch between
        // them.
        var color = (StateCustomTextColor)
            new StateCustomTextColor().Looks(
                text,
                new[] { Theme.Green, Theme.Refusal },
                (info, tint) => info.Color = tint
            );
        States(2, color);
        return line.Having(
            new NotificationPanel
            {
                Animation = flash,
                NotificationMessage = text,
                State = color,
                localizeKeys = [new(NotificationState.Success, sent), new(NotificationState.Wrong, failed)],
            }
        );
    }

    /// <summary>
    /// The halo is twice the emblem's size, 144 against 72, but the box takes the emblem's height,
    /// so the glow spills over without pushing the text away.
    /// </summary>
    private static SceneObject InvitationDialog()
    {
        var window = Window(
            DialogWidth,
            Heading("party_invite_header"),
            Box(
                    Halo(Theme.Blue.WithAlpha(0.4f), EmblemSize * 2).At(Align.Center),
                    Icon("party-add", EmblemSize).At(Align.Center)
                )
                .Height(EmblemSize),
            Paragraph(out var text).FontSize(Theme.LabelSize).Centered(),
            Title(out var time).Colored(Theme.Gold),
            Row(
                    Button(out var decline, "party_decline", Style.Quiet).MinWidth(176),
                    Button(out var accept, "party_accept", Style.Confirm).MinWidth(176)
                )
                .Centered()
                .Gap(Theme.Margin)
        );
        var hide = Clips.Clip("Hide", HideSeconds).Fading((0, 1), (1, 0));
        // Put on the window itself, so the clip without a path fades the whole dialog.
        var player = window.Add(new ClipPlayer { Clips = [hide] });
        // The back key counts as declining, because closeButton below is this same button.
        decline.OnBackKey();
        // NameColorCode is wanted as bare hex digits, so the alpha is left out and a leading # is
        // trimmed.
        return window.Having(
            new InvitationDialogMonoComponent
            {
                anim = player,
                inviteText = text,
                time = time,
                acceptButton = accept,
                closeButton = decline,
                NameColorCode = Theme.Gold.ToHex(withAlpha: false).TrimStart('#'),
            }
        );
    }
}
