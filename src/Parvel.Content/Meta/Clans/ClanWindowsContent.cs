/*
 * Declares the clan's seven windows and builds their scenes. Define registers a builder for each
 * window identifier together with the systems that run on it. A builder composes the layout,
 * catches the controls it creates through out parameters, and hands them to a component on the
 * window, which is how the systems reach them. Field, CharactersLeft, PriceButton and
 * CancelOrLeave build the pieces that several places need. The builders keep no state between
 * calls, so what a window shows later is changed through its component's references and state
 * groups.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;
using Buttons = Components.ClanInfoWindowMonoComponent.ButtonsState;

namespace Parvel.Content;

/// <summary>The clan's windows: the form, a clan's card, inviting, leaving, the ranks and the announcement.</summary>
public sealed class ClanWindowsContent : ContentModule
{
    /// <summary>
    /// Passed to MinWidth and not to a fixed size, so paired buttons look alike while a longer
    /// translated caption can still widen its button.
    /// </summary>
    private const float ButtonWidth = 176;

    /// <summary>
    /// Builders are handed over as delegates, not as built scenes. A window's identifier appears
    /// here and again in the Closes calls of its builder, and the two must match for its close
    /// button to act on the right window.
    /// </summary>
    protected override void Define()
    {
        Screen(ClanCreateOrUpdateWindowUIIdentifier, Form)
            .AsWindow()
            .System<ClanCreateOrUpdateWindowSystem>()
            .System<IconChoosingSystem>();
        Screen(ClanInfoWindowUIIdentifier, Info)
            .AsWindow()
            .With<ClanInfoComponent>(terms =>
            {
                // These four keys are the reasons for which joining can be refused. They are set
                // on a component of their own, apart from the error paragraph in Info that shows a
                // reason.
                terms.ErrorMembersMaxLocalizeTerm = "clan_info_error_full";
                terms.ErrorClasIsCloseLocalizeTerm = "clan_info_error_closed";
                terms.ErrorYourClanLocalizeTerm = "clan_info_error_yours";
                terms.ErrorTryNewClanWhenInClanLocalizeTerm = "clan_info_error_in_clan";
            })
            .System<ClanInfoWindowSystem>();
        Screen(ClanInviteWindowUIIdentifier, Invite).AsWindow().System<ClanInvitationSendingWindowSystem>();
        // The successor row is a view of its own because LeaderLeave needs a reference from which
        // rows can be made, not a single row in its layout. It must be declared before the
        // leader's window, whose builder captures it. The out value is discarded since the row
        // already carries its component.
        var successor = View("ClanSuccessorItem", () => Successor(out _));
        Screen(ClanLeaderLeaveWindowUIIdentifier, () => LeaderLeave(successor))
            .AsWindow()
            .System<LeaderLeaveWindowSystem>();
        Screen(ClanMemberLeaveWindowUIIdentifier, MemberLeave).AsWindow().System<MemberLeaveWindowSystem>();
        Screen(ClanMemberRolesWindowUIIdentifier, Roles).AsWindow().System<ClanMemberRolesWindowSystem>();
        Screen(ClanAnnouncementWindowUIIdentifier, Announcement).AsWindow().System<ClanAnnouncementWindowSystem>();
    }

    /// <summary>
    /// One form serves both founding and editing a clan. Nothing here picks the mode: both sets of
    /// controls are built, and the two-state groups on the component switch between them, 0 for
    /// founding and 1 for editing.
    /// </summary>
    private static SceneObject Form()
    {
        // A taken name is said on the name's own line, as its other faults are: on a line of its own it grew the
        // window and pushed the fields under it down when it came.
        var duplicate = Caption(out var taken, "clan_error_taken").Colored(Theme.Refusal).Hidden();
        // The taken-name caption is separate from the six states of nameError, so it is shown and
        // hidden through its own reference. The two can therefore be visible together unless
        // whoever sets one clears the other.
        var name = Field(
            "clan_field_name",
            null,
            ClanFieldDescription.Name.MaxLenght,
            1,
            out var nameCounter,
            out var nameError,
            duplicate
        );
        var tag = Field(
            "clan_field_tag",
            null,
            ClanFieldDescription.Tag.MaxLenght,
            1,
            out var tagCounter,
            out var tagError
        );
        var about = Field(
            "clan_field_description",
            null,
            ClanFieldDescription.Description.MaxLenght,
            3,
            out var descriptionCounter,
            out var descriptionError
        );
        // The emblem starts hidden and is stacked after the question mark, so it covers that mark
        // once it is shown. The wolf is just the icon it is built with until an emblem is chosen.
        var emblem = Icon(out var chosen, "clan-wolf", 112).Hidden();
        // Not a fault of what was typed, so it is not in the refusals' red.
        var emblemError = Caption(out var iconError, "clan_error_emblem").Colored(Theme.Gold).Centered().Hidden();
        // The picker's layout and its component come back separately: the layout goes into the
        // right column, while the component is attached to the window at the end, beside the
        // form's own.
        var picker = Picker(out var icons);
        var left = Column(
                Box(
                        Halo(Theme.Gold.WithAlpha(0.3f), 180).At(Align.Center),
                        Icon("question", 64).At(Align.Center),
                        emblem.At(Align.Center)
                    )
                    .Height(150),
                Button(out var choose, "clan_choose_emblem", Style.Secondary, icon: "edit"),
                emblemError
            )
            .Gap(Theme.Gap)
            .Width(200);
        // The picker stands last in this column so that it is laid over the fields before it.
        // Moving it to the left column would cover the button that opens it.
        var right = Column(
                name,
                tag,
                about,
                Row(
                        Column(Caption("clan_field_join_type"), Dropdown(out var joinType)).Gap(4).Grow(),
                        Column(Caption("clan_field_language"), Dropdown(out var language)).Gap(4).Grow()
                    )
                    .Gap(Theme.Margin),
                picker
            )
            .Gap(Theme.Gap)
            .Grow();

        // Both price buttons sit in the same footer, and _createOrUpdateButtonGroup shows one at a
        // time: create in state 0, update in state 1.
        var create = PriceButton(out var createButton, "clan_found_button", Style.Primary);
        var update = PriceButton(out var updateButton, "clan_save", Style.Confirm);
        var free = Caption("clan_edit_free").Colored(Theme.Green);
        // The rename price and the free caption belong to no state group. Both start visible and
        // are handed over as separate references, so the choice between them is made through the
        // component, apart from the create or edit state.
        var renameCost = Amount("gold", out var renamePrice, 24);
        renamePrice.FontSize = Theme.LabelSize;
        var renameText = Row(Caption("clan_edit_rename_costs"), renameCost).Gap(6);
        var reset = Button(out var resetButton, "clan_reset", Style.Quiet, icon: "refresh");
        var footer = Row(reset, free, renameText, Spacer(), create, update).Gap(Theme.Gap);
        var window = Window(780, TitleBar(out var title, out var close), Row(left, right).Gap(Theme.Margin), footer);
        // The close button closes the window by itself and also answers the back key, so the
        // component's reference to it is not needed for closing.
        close.Closes(ClanCreateOrUpdateWindowUIIdentifier).OnBackKey();
        // The button group and the header are separate groups with the same order, so both must be
        // given the same index. With 1, update and reset are shown, create is hidden and the title
        // reads clan_edit_title; with 0, create stands alone under clan_create_title.
        return window
            .Having(
                new CreateNewClanPopupWindowMonoComponent
                {
                    _closeWindowBtn = close,
                    _iconErrorText = iconError,
                    _nameClan = nameCounter,
                    _nameError = nameError,
                    _nameDuplicateErrorText = taken,
                    _tagClan = tagCounter,
                    _tagError = tagError,
                    _descriptionClan = descriptionCounter,
                    _descriptionError = descriptionError,
                    _clanTypeSelector = joinType,
                    _languageSelector = language,
                    _selectFlagBtn = choose,
                    _createClanBtn = createButton,
                    _updateClanBtn = updateButton,
                    _resetClanBtn = resetButton,
                    _createOrUpdateButtonGroup = States(2, create.ShownIn(0), update.ShownIn(1), reset.ShownIn(1)),
                    SelectedFlagIcon = chosen,
                    FlagSelectionWidget = picker,
                    UpdateClanNameText = renameText,
                    UpdateClanNamePrice = renamePrice,
                    UpdateClanNameFree = free,
                    _stateHeader = States(2, title.Terms("clan_create_title", "clan_edit_title")),
                }
            )
            .Having(icons);
    }

    /// <summary>A labelled text field with the characters it has left and the first rule that its text breaks.</summary>
    private static SceneObject Field(
        string label,
        string? hint,
        int limit,
        int lines,
        out RemainCharactersCounterMonoComponent counter,
        out StateGroup error,
        SceneObject? otherProblem = null
    )
    {
        // The limit goes to the input here and to CharactersLeft below. Both take the same
        // argument, so the count cannot disagree with what the field accepts.
        var box = InputField(out var field, hint, limit, lines: lines);
        var problem = Caption(out var text, "clan_error_not_set").Colored(Theme.Refusal);
        var remaining = CharactersLeft(box, field, limit, out counter);
        // The index is the rule that was broken, and 0 means none. The caption is hidden in 0, so
        // the first term is a filler that keeps the six terms in step with the six states: index 2
        // gives clan_error_too_short and index 5 clan_error_emoji. A new rule needs a higher count
        // and a term at its own position.
        error = States(
            6,
            problem.HiddenIn(0),
            text.Terms(
                "clan_error_not_set",
                "clan_error_not_set",
                "clan_error_too_short",
                "clan_error_too_long",
                "clan_error_foul",
                "clan_error_emoji"
            )
        );
        // The tag and the description pass no otherProblem, so this row receives a null among its
        // children and relies on Row to accept it. The problems share the label's line, which
        // keeps the field's height steady when they appear.
        return Column(Row(Caption(label), Spacer(), otherProblem, problem, remaining).Gap(Theme.Gap), box).Gap(4);
    }

    /// <summary>Filters a field to its limit and counts the characters that it has left.</summary>
    private static SceneObject CharactersLeft(
        SceneObject box,
        InputField field,
        int limit,
        out RemainCharactersCounterMonoComponent counter
    )
    {
        // The caption is returned for the caller to place, while the counter that updates it lives
        // on the input's box. That is why Info and Announcement can discard the counter and still
        // have a working count.
        var remaining = Caption(out var count).Colored(Theme.Muted);
        // The filter must be set before the counter is built, because the counter looks up
        // CharacterLimitFilterComponent on the same field and its null check is suppressed.
        field.Filtered(limit);
        counter = box.Add(
            new RemainCharactersCounterMonoComponent
            {
                InputText = field,
                LeftCharactersText = count,
                CharacterLimitFilterComponent = field.SceneObject.Get<CharacterLimitFilterComponent>()!,
            }
        );
        return remaining;
    }

    /// <summary>
    /// Builds a button with its caption and its price side by side. The component comes back
    /// through the out parameter for the window's systems, and is also attached to the returned
    /// root so that it belongs to the scene.
    /// </summary>
    private static SceneObject PriceButton(out PriceCardButton price, string term, Style style)
    {
        // The price line is wrapped in a row of its own, so CostsRoot can stand for the whole
        // price area while Cost stands for the line inside it.
        var costs = Row(PriceParts.PriceLine(out var line, 26));
        var root = ButtonOf(out var button, style, Label(term).Outlined(), costs).MinWidth(220).Gap(10);
        price = PriceParts.Priced(
            new PriceCardButton
            {
                CostsRoot = costs,
                Cost = line,
                Button = button,
            }
        );
        return root.Having(price);
    }

    /// <summary>
    /// The emblems to choose from, over the fields: it covers them whole, so none is left half hidden, and leaves the
    /// emblem button in sight, whose second press puts it away.
    /// </summary>
    private static SceneObject Picker(out ChoseClanIconWidgetMonoComponent icons)
    {
        // The cells are 88 by 88, the same size as the template button below; change the two
        // together.
        var grid = Grid(4, 88, 88).Gap(Theme.Gap);
        // The template is a hidden sibling of the grid and not its child, so it takes up no cell.
        // Emblem buttons are meant to be made from it and put into Container.
        var template = ButtonOf(out var button, Style.Quiet, Icon(out var icon, "clan-wolf", 64)).Size(88).Hidden();
        var picker = Panel(Label("clan_choose_emblem").Outlined(), grid, template)
            .Gap(Theme.Gap)
            .Named("EmblemPicker")
            .Fill()
            .Hidden();
        // Add returns the component it was given, so ImagePrefab refers to the component on the
        // template, through which both its icon and its button can be reached.
        icons = new()
        {
            ImagePrefab = template.Add(new ClanIconButtonMonoComponent { Icon = icon, Button = button }),
            Container = grid,
        };
        return picker;
    }

    /// <summary>
    /// The loading notice and the three content panels are all built visible, one under another.
    /// Which of them is seen is decided through _loading, _infoClanPanel, _descriptionPanel and
    /// _buttonsPanel, so a new panel needs its own reference to be hidden during loading.
    /// </summary>
    private static SceneObject Info()
    {
        var loading = Column(Icon("clock", 64), Caption("clan_loading")).Gap(Theme.Gap).Centered().Height(200);
        var info = Row(
                ClanParts.Emblem(out var icon, 96),
                Column(
                        Row(
                                Heading(out var tag).PlayerText().Colored(Theme.Gold).Outlined(),
                                Heading(out var name).PlayerText().Outlined()
                            )
                            .Gap(8),
                        Row(Icon("crown", 22), Label(out var leader).PlayerText()).Gap(6),
                        Row(Amount("person", out var members, 24), Amount("trophy", out var rating, 24))
                            .Gap(Theme.Margin),
                        Row(
                                ClanParts.Language(out var language),
                                Caption(out var joinType, "ui_clan_type_open").FontSize(Theme.SmallestSize).Outlined()
                            )
                            .Gap(Theme.Margin)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(Theme.Margin);
        var description = ClanParts.Description(out var about).MinHeight(80);
        var field = InputField(out var message, limit: ClanDescription.MaxRequestMessageLength);
        // The count takes the same constant as the field above it. If one changes alone, the
        // number shown no longer matches what can be typed.
        var left = CharactersLeft(field, message, ClanDescription.MaxRequestMessageLength, out _);
        var request = Column(field, Row(Spacer(), left)).Gap(4);
        // The key here is a starting text; errorText is handed over so that another reason can
        // replace it. The paragraph is in no state below, so the button state does not hide it.
        var error = Paragraph(out var errorText, "clan_info_error_full").Colored(Theme.Orange).Centered();
        var reject = Button(out var cancel, "clan_invitation_reject", Style.Danger).MinWidth(ButtonWidth);
        var accept = Button(out var ok, "clan_join", Style.Confirm).MinWidth(ButtonWidth);
        // The message field is wrapped with its count in request, so a single state entry shows or
        // hides both.
        var buttons = Column(error, request, Row(reject, accept).Centered().Gap(Theme.Margin)).Gap(Theme.Gap);
        var window = Window(
            640,
            TitleBar("ui_clanwindow_clanInfo_header", out var close),
            loading,
            info,
            description,
            buttons
        );
        // The captions of the OK button go by position, while the other entries go by ButtonsState
        // names, so reordering that enum would shift the captions against the buttons. In
        // Restriction the reject button, the accept button and the request field are all hidden,
        // leaving the error alone; in RequestToJoin the accept button and the request field are
        // shown without reject.
        return window.Having(
            new ClanInfoWindowMonoComponent
            {
                closeWindowButton = close.OnBackKey(),
                buttonsPanelState = States(
                    4,
                    ok.Caption!.Terms("clan_invitation_accept", "clan_join", "clan_join", "clan_request_send"),
                    reject.ShownIn((int)Buttons.PlayerInvitedInClan),
                    accept.HiddenIn((int)Buttons.Restriction),
                    request.ShownIn((int)Buttons.RequestToJoin)
                ),
                clanIcon = icon,
                clanTag = tag,
                clanName = name,
                clanLeaderName = leader,
                clanMembers = members,
                clanRating = rating,
                clanLanguage = language,
                clanType = joinType,
                clanDescription = about,
                errorMessage = errorText,
                requestMessage = message,
                okButton = ok,
                cancelButton = cancel,
                _loading = loading,
                _infoClanPanel = info,
                _descriptionPanel = description,
                _buttonsPanel = buttons,
            }
        );
    }

    /// <summary>
    /// The one label serves both outcomes of an invitation: its text is replaced through
    /// NotificationLabel, and its colour comes from the state group, green in 0 and the refusal
    /// colour in 1.
    /// </summary>
    private static SceneObject Invite()
    {
        // The notice keeps its line while unseen and flashes into it, so that the window neither grows nor moves up
        // when it appears.
        var note = Label(out var notification, "clan_invite_sent")
            .Centered()
            .Set<CanvasGroup>(group => group.Alpha = 0);
        // Key times are fractions of the clip's length: the notice stays opaque for 0.85 of 3
        // seconds, about 2.55, then fades over the last 0.45. It ends at the alpha of 0 that it
        // was built with, so it is unseen again and can be played anew.
        var flash = note.Add(
            new ClipPlayer { DefaultClip = Clips.Clip("Flash", 3f).Fading((0, 1), (0.85f, 1), (1, 0)) }
        );
        var window = Window(
            540,
            TitleBar("clan_invite_title", out var close),
            InputField(out var id, "clan_invite_hint", icon: "person"),
            note,
            Row(Button(out var invite, "clan_invite_send", Style.Confirm, icon: "send").MinWidth(ButtonWidth))
                .Centered()
        );
        close.Closes(ClanInviteWindowUIIdentifier).OnBackKey();
        return window.Having(
            new ClanInviteWindowMonoComponent
            {
                InputField = id,
                CloneWindow = close,
                Invite = invite,
                NotificationLabel = notification,
                NotificationAnimation = flash,
                NotificationColorState = States(2, notification.Colors(Theme.Green, Theme.Refusal)),
            }
        );
    }

    private static SceneObject LeaderLeave(AssetReference successor)
    {
        // The column is built empty and passed on as Container, to be filled with successor rows.
        // The window has a fixed height of 520 and the scroll area grows into what is left, so a
        // long list scrolls and the buttons stay in place.
        var column = Column().Gap(6);
        var window = Window(
            580,
            520,
            TitleBar("clan_leave_title", out var close),
            Scroll(out _, column).Grow(),
            CancelOrLeave(out var cancel, out var confirm)
        );
        // Close and cancel do the same thing, but the back key is bound to close alone, so one
        // press has one handler. Confirm is given no action here, as leaving is left to whoever
        // uses the component.
        close.Closes(ClanLeaderLeaveWindowUIIdentifier).OnBackKey();
        cancel.Closes(ClanLeaderLeaveWindowUIIdentifier);
        return window.Having(
            new LeaderLeaveWindowMonoComponent
            {
                UserViewPrefab = successor,
                Container = column,
                CloseWindow = close,
                Cancel = cancel,
                Confirm = confirm,
            }
        );
    }

    /// <summary>
    /// Both leaving windows use this pair. It binds neither button, because each window closes
    /// under a different identifier; the caller must bind cancel after the call.
    /// </summary>
    private static SceneObject CancelOrLeave(out Button cancel, out Button confirm) =>
        Row(
                Button(out cancel, "ui_cancel", Style.Quiet).MinWidth(ButtonWidth),
                Button(out confirm, "clan_leave_confirm", Style.Danger).MinWidth(ButtonWidth)
            )
            .Centered()
            .Gap(Theme.Margin);

    /// <summary>
    /// One candidate's row. The whole row is the button, and its texts are built without terms
    /// because they are filled for each member.
    /// </summary>
    private static SceneObject Successor(out ClanMemberButtonMonoComponent item)
    {
        // The tick is hidden until the row is chosen, but the box around it keeps its size of 32.
        // With the fixed widths of rank and rating, this keeps the columns in line whether or not
        // a row is ticked.
        var tick = Icon("check", 28);
        var row = ListRow(
                Label(out var nickname).PlayerText().Grow(),
                Caption(out var rank).Width(90),
                Amount("trophy", out var rating, 22).Width(90),
                Box(tick.At(Align.Center)).Size(32)
            )
            .Height(52)
            .Clickable(out var button);
        // Two groups describe one selection and have to be switched together: 0 is a plain card
        // without a tick, 1 a blue card with one. Setting just one leaves the colour and the tick
        // in disagreement.
        return row.Having(
            item = new()
            {
                Nickname = nickname,
                Rank = rank,
                Rating = rating,
                Button = button,
                ColorState = States(2, row.Shapes(Theme.Card, Theme.CardOf(Theme.Blue))),
                IsDoneState = States(2, tick.ShownIn(1)),
            }
        );
    }

    /// <summary>
    /// The counterpart of LeaderLeave for a member who has no successor to name, so it needs no
    /// list and no fixed height. As there, close and cancel work by themselves and confirm is only
    /// handed over.
    /// </summary>
    private static SceneObject MemberLeave()
    {
        var window = Window(
            520,
            TitleBar("clan_leave_title", out var close),
            Box(Halo(Theme.Red.WithAlpha(0.35f), 140).At(Align.Center), Icon("exit", 72).At(Align.Center)).Height(96),
            CancelOrLeave(out var cancel, out var confirm)
        );
        close.Closes(ClanMemberLeaveWindowUIIdentifier).OnBackKey();
        cancel.Closes(ClanMemberLeaveWindowUIIdentifier);
        return window.Having(
            new MemberLeaveWindowMonoComponent
            {
                CloseWindow = close,
                Cancel = cancel,
                Confirm = confirm,
            }
        );
    }

    private static SceneObject Roles()
    {
        var window = Window(
            600,
            TitleBar("clan_roles_title", out var close),
            Rank("crown", "ui_clan_member_leader", "clan_roles_leader"),
            Rank("star", "ui_clan_member_officer", "clan_roles_officer"),
            Rank("person", "ui_clan_member_pte", "clan_roles_soldier"),
            Row(Button(out var ok, "ui_button_ok", Style.Confirm).MinWidth(ButtonWidth)).Centered()
        );
        // Unlike the leaving windows, this one is not bound to Closes: the back key acts as the
        // close button, and both close and OK are handed to the component for its system to
        // answer. Info and Announcement treat their close buttons the same way.
        close.OnBackKey();
        return window.Having(new ClanMemberRolesMonoComponent { closeButton = close, okButton = ok });
    }

    /// <summary>
    /// The three ranks differ just in icon and terms. Nothing is returned besides the card, so its
    /// texts are fixed once built and the window's component holds no reference to them.
    /// </summary>
    private static SceneObject Rank(string icon, string name, string text) =>
        Card(
            Row(Icon(icon, 40), Column(Label(name).Colored(Theme.Gold), Paragraph(text)).Gap(2).Grow())
                .Gap(Theme.Margin)
        );

    private static SceneObject Announcement()
    {
        var box = InputField(out var message, limit: ClanDescription.MaxDailyMessageLength, lines: 3);
        // The field stops at its limit, and the count tells why before it does.
        var left = CharactersLeft(box, message, ClanDescription.MaxDailyMessageLength, out _);
        // The error caption is built without a term, so it has no text of its own until one is set
        // through errorText. It keeps its place between the field and the send button.
        var window = Window(
            580,
            TitleBar("clan_announcement_title", out var close),
            Column(box, Row(Spacer(), left)).Gap(4),
            Caption(out var error).Colored(Theme.Refusal).Centered(),
            Row(Button(out var send, "clan_announcement_send", Style.Confirm, icon: "send").MinWidth(ButtonWidth))
                .Centered()
        );
        close.OnBackKey();
        return window.Having(
            new ClanAnnouncementMonoComponent
            {
                closeButton = close,
                message = message,
                errorText = error,
                sendButton = send,
            }
        );
    }
}
