/*
 * Works the game's windows as a player does, with clicks, keys and typed text, and checks the
 * words shown, the buttons offered and the result of each answer. The constructor starts the
 * client, so a test only opens its window with Show and then commands or clicks it. The callbacks
 * of the dialogs write into a shared list, which shows both which answer was given and how often.
 * Tests that invite or share start the configuration first, and connect a scripted server where a
 * reply is needed. That server stays silent until told, so a test can act between a request and
 * its reply.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class DialogTests : ClientScreensFixture
{
    /// <summary>
    /// A list and not a flag, so that an answer given twice, or two different answers, would show.
    /// </summary>
    private readonly List<string> answers = [];

    public DialogTests() => StartClient();

    [Theory]
    [InlineData(false, "cancel")]
    [InlineData(true, "ok")]
    public void A_countdown_cancels_the_dialog_unless_it_is_answered_or_replaced(bool isAnswered, string answer)
    {
        // One open dialog receives two questions in a row, the first with a countdown of one
        // second and the second with five.
        var dialog = Show(DialogWindowUIIdentifier);
        var question = new InitDialogWindowCommand
        {
            Timer = true,
            CountdownSeconds = 5,
            OkButtonClick = () => answers.Add("ok"),
            CancelButtonClick = () => answers.Add("cancel"),
        };
        dialog.Command(question with { CountdownSeconds = 1, OkButtonClick = () => answers.Add("replaced") });
        dialog.Command(question);
        // Two seconds pass the end of the replaced countdown, which would have written a cancel by
        // now. The newer one must still show 5 - 2 = 3.
        Host.RunFor(2);
        Assert.Equal("3", dialog.RequireView<TimerMonoComponent>().Get().Text);

        if (isAnswered)
            Click(dialog.RequireView<OkButtonMonoComponent>().Get());
        // Six seconds have now passed in all, more than the five of the countdown. An answered
        // dialog must not cancel as well, and an unanswered one cancels once.
        Host.RunFor(4);
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void A_look_for_buttons_without_an_animator_leaves_them_as_they_are()
    {
        var dialog = Show(DialogWindowUIIdentifier);
        // The buttons have no animator of their own, and naming a look for them must neither add
        // one nor stop the rest of the command.
        var look = new AnimatorController([]);
        dialog.Command(
            new InitDialogWindowCommand
            {
                DescriptionLocalizeTerm = "ui_ok",
                OkButtonAnimator = look,
                CancelButtonAnimator = look,
                CancelButtonClick = () => answers.Add("cancel"),
            }
        );

        Settle();
        var ok = dialog.RequireView<OkButtonMonoComponent>();
        var cancel = dialog.RequireView<CancelButtonMonoComponent>();
        Assert.Equal((null, null), (ok.Get<Animator>(), cancel.Get<Animator>()));
        // The text and the click show that the command was carried out to its end in spite of the
        // looks that could not be applied.
        Assert.NotEmpty(dialog.RequireView<DescriptionMonoComponent>().Get().Text);
        Click(cancel.Get());
        Assert.Equal(["cancel"], answers);
    }

    /// <summary>A disk that refuses the settings stops nothing and opens nothing; the newest are written once it can.</summary>
    [Fact]
    public void A_disk_that_refuses_the_files_opens_no_dialog_and_the_files_are_written_later()
    {
        StartContainer("Player");
        // A directory that bears the name of the temporary file makes writing that file fail,
        // which plays the part of a disk that refuses.
        var refusal = Directory.CreateDirectory(
            Path.Combine(Platform.DataDirectory, $"{SettingSaveLoadSystem.SettingsFileName}.tmp")
        );
        World.Command(new ChangeVolumeCommand(0.25f, 0.25f));
        // Both changes are refused. Only this second one may reach the disk later, so 0.25 must
        // not be what is found there.
        World.Command(new ChangeVolumeCommand(0.5f, 0.5f));
        Host.RunFor(1);
        Assert.Empty(Open(DialogWindowUIIdentifier));

        refusal.Delete();
        // One second more than the interval between attempts, so that at least one new attempt
        // falls after the directory is gone.
        Host.RunFor(SavedFiles.RetryInterval.TotalSeconds + 1);
        // Cutting off the ending turns the path of the directory into that of the settings file.
        Assert.Contains("\"MusicVolume\":0.5", File.ReadAllText(refusal.FullName[..^".tmp".Length]));
    }

    /// <summary>
    /// Every answer, a refusal as well as a sent invitation, leaves the id field empty for the next one, and shows its
    /// state's own words.
    /// </summary>
    [Theory]
    [InlineData(false, "party_invite_failed")]
    [InlineData(true, "party_invite_sent")]
    public void The_invitations_id_field_is_emptied_by_every_answer_which_says_its_own_words(bool isSent, string said)
    {
        // The configuration entity must exist before Connect, which adds its host to the world's
        // connections. Without a host the request would fail by itself and the server would have
        // nothing to answer.
        StartConfigs();
        var server = Connect(RoleNames.User);
        var invitation = Show(InvitationWindowUIIdentifier);
        var field = invitation.RequireView<InviteInputField>().InputField;
        // The field is selected first because the typed characters go to the selected widget.
        UiSystem.Select(field);
        Input.Devices.Type("999999");
        Settle();

        Click(invitation.RequireView<InviteButton>().Button);
        // One click must give exactly one request. It stays open until it is answered or refused
        // below.
        var request = Assert.Single(server.Waiting<PartyInviteMessage>());
        if (isSent)
            server.Answer(request);
        else
            server.Refuse(request, "not_found");
        Host.RunFor(0.5f);

        // The outcome's words read on the window's navy.
        Assert.Equal("", field.Text);
        var message = invitation.RequireView<NotificationPanel>().NotificationMessage;
        Assert.Equal(said, message.Term);
        // 21 is the highest contrast there can be, white on black: (1 + 0.05) / (0 + 0.05).
        Assert.InRange(RarityColorsTests.Contrast(message.Color, Theme.Window.Fill), 4.5, 21);
    }

    /// <summary>An answer told while the last one still fades takes the notice's words and fades with the last.</summary>
    [Fact]
    public void An_invitations_answer_told_as_the_last_one_fades_fades_with_it()
    {
        StartConfigs();
        var server = Connect(RoleNames.User);
        var invitation = Show(InvitationWindowUIIdentifier);
        var panel = invitation.RequireView<NotificationPanel>();
        var notice = panel.Animation.SceneObject.Require<CanvasGroup>();
        // The waits below are measured by the clip's own length, so they still fit if the
        // animation is made longer or shorter.
        var length = panel.Animation.DefaultClip!.Length;

        // The first request is answered before the second is made, since Ask accepts only one
        // waiting request.
        server.Answer(Ask(invitation, server));
        Settle();
        var second = Ask(invitation, server);
        // Stops a little before the end of the clip, with an allowance for the time that the
        // second request took. The assertion that follows makes sure that the notice is really
        // half faded, otherwise the test would prove nothing.
        Host.RunFor(length - 0.6f);
        Assert.InRange(notice.Alpha, 0.01f, 0.99f);
        server.Refuse(second, "not_found");
        // Half a clip is enough for the running fade to end but not for one started anew, so an
        // alpha of 0 shows that the second answer did not restart it.
        Host.RunFor(length / 2);

        Assert.Equal("party_invite_failed", panel.NotificationMessage.Term);
        Assert.Equal(0, notice.Alpha);
    }

    /// <summary>Copying the id, or sharing the invitation, plays the button's animation.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copying_the_id_or_sharing_plays_the_animation(bool isShare)
    {
        StartConfigs();
        // Both cases give a button and the player of its animation, so one body serves the two
        // windows.
        var (button, animation) = isShare ? Share() : CopyId();
        Settle();
        // Checked before the click, so that an animation which plays as the window opens is not
        // taken for the button's.
        Assert.False(animation.IsPlaying);

        Click(button);

        Assert.True(animation.IsPlaying);
    }

    /// <summary>
    /// The invitation window, whose button passes the invitation on.
    /// </summary>
    private (Button, ClipPlayer) Share()
    {
        var share = Show(InvitationWindowUIIdentifier).RequireView<InvitationShareButton>();
        return (share.shareButton, share.animation!);
    }

    /// <summary>
    /// The panel with the player's id stands in the settings window, not in the invitation.
    /// </summary>
    private (Button, ClipPlayer) CopyId()
    {
        var id = Show(SettingsUIIdentifier).RequireView<UserIdPanelMonoComponent>();
        return (id.CopyButton, id.Animation);
    }

    /// <summary>
    /// Without an attribution proxy in the world the share button passes on the text beside it; with one, the link it
    /// made; and nothing at all when making the link failed. A desktop's share sheet is the clipboard, so a link made
    /// stays there. A link expires an hour after it was made.
    /// </summary>
    [Theory]
    [InlineData("no proxy", "Play Parvel with me:Join my party in Parvel!")]
    [InlineData("a proxy outside the world", "Play Parvel with me:Join my party in Parvel!")]
    [InlineData("links", "Play Parvel with me\nparvel://invite?inviter=482913&intitation_expired=1700003600000&")]
    [InlineData("failing links", "untouched")]
    public void The_party_share_passes_on_the_text_or_the_link_made(string attribution, string clipboard)
    {
        StartConfigs();
        // This id comes back in the link as the inviter.
        World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.PublicId = 482913;
        // The clock stands still, so the expiry can be written out: 1700000000000 ms plus an hour
        // of 3600000 ms gives 1700003600000.
        Spawn(new ClientConfigComponent { Now = new FixedNow(1_700_000_000_000) });
        Host.Module<PlatformServices>().InviteLinks =
            attribution == "failing links" ? new NoInviteLinks() : new LocalInviteLinks();
        // This component is what puts the proxy into the world. In the case of a proxy outside the
        // world only the scene object exists, and the plain text is shared as if there were none.
        if (attribution is "links" or "failing links")
            Spawn(new AppsFlyerComponent());
        var proxy = attribution == "no proxy" ? null : StartAttributionProxy();
        try
        {
            // A known text beforehand makes it visible when nothing at all was copied.
            Platform.Clipboard = "untouched";
            var share = Show(InvitationWindowUIIdentifier).RequireView<InvitationShareButton>();
            Settle();
            Click(share.shareButton);

            // Only the beginning is compared, so the link may carry more after its last ampersand.
            Assert.StartsWith(clipboard, Platform.Clipboard);
            // The animation confirms that something was shared, so it stays still when no link
            // could be made.
            Assert.Equal(attribution != "failing links", share.animation!.IsPlaying);
        }
        finally
        {
            // The proxy is a scene object created by hand, not an entity of the world, so the test
            // removes it even when an assertion fails.
            proxy?.SceneObject.DestroyNow();
        }
    }

    /// <summary>
    /// The record's own property fulfils the interface, so each reading gives the same time in
    /// milliseconds.
    /// </summary>
    private sealed record FixedNow(double Get) : INow;

    /// <summary>
    /// Builds the proxy on a scene object of its own. The party invitation has an entry in the
    /// parameters, as it is the kind of link that the share button asks for.
    /// </summary>
    private AppsFlyerProxyMonoComponent StartAttributionProxy()
    {
        var proxy = SceneObject.Create("Proxy").Add(new AppsFlyerMobileProxyMonoComponent());
        proxy.Init(
            World.Debug,
            "Rw8mQz4NfX6bLc2VhJ9sG",
            "com.parvel.game",
            new AppsFlyerInvitationConfig
            {
                InvitationParameters = new() { [DeepLinkType.InviteParty] = new("party_invite", "party_invite") },
            }
        );
        return proxy;
    }

    /// <summary>
    /// A lobby mate's request to swap seats is a question of its own, not the warning before leaving a battle: no word
    /// of the one, its title or an answer, stands in the other.
    /// </summary>
    [Fact]
    public void The_lobbys_swap_dialog_says_nothing_of_the_warning_before_leaving_a_battle()
    {
        StartConfigs();
        Spawn(new PlayerClassInfoComponent { ClassTiers = [new ClassInfo(0, ClassTierIdentifierMap.ClassTier_0, 1)] });
        // The swap question is taken from the open lobby, but the warning from the stored screen,
        // so no battle has to be started for it.
        var swap = Show(LobbyUIIdentifier).GetDialogLobbyComponent();
        var leave = Assets.Get<SceneObject>("Screen_MainUIIdentifier").GetAllInChildren<LeaveBattleButton>().Single();
        var dialog = Show(DialogWindowUIIdentifier);
        // Puts a question to the dialog and returns the texts then visible, the title and the
        // buttons included. Labels that are hidden or empty are left out, so words that no player
        // sees cannot count as shared.
        string[] Words(InitDialogWindowCommand question)
        {
            dialog.Command(question with { OkButtonClick = () => { }, CancelButtonClick = () => { } });
            Settle();
            return
            [
                .. dialog
                    .View!.SceneObject.GetAllInChildren<Label>()
                    .Where(label => label.SceneObject.ActiveInHierarchy && label.PlainText.Length > 0)
                    .Select(label => label.PlainText),
            ];
        }

        var asked = Words(
            new()
            {
                DescriptionFormatArgs = ["Alex"],
                DescriptionLocalizeTerm = swap.DescriptionLocalizeTerm,
                OkButtonLocalizeTerm = swap.OkButtonLocalizeTerm,
                CancelButtonLocalizeTerm = swap.CancelButtonLocalizeTerm,
                Timer = true,
                CountdownSeconds = swap.TimerCountdown,
            }
        );
        // Asked in the same dialog right after the other, so a word left over from the first
        // question would be found in both lists.
        var warned = Words(
            new()
            {
                DescriptionLocalizeTerm = leave.descriptionLocalizeTerm,
                OkButtonLocalizeTerm = leave.okButtonLocalizeTerm,
                CancelButtonLocalizeTerm = leave.cancelButtonLocalizeTerm,
            }
        );

        // This also proves that the words were collected, since two empty lists would share
        // nothing either.
        Assert.Contains("Alex asks to swap seats with you.", asked);
        Assert.Empty(asked.Intersect(warned));
    }

    /// <summary>A player and an observer are each asked before leaving, by a question of their own.</summary>
    [Fact]
    public void A_player_and_an_observer_are_each_asked_before_leaving_by_a_question_of_their_own()
    {
        // Reads the term from the stored screen and translates it, without opening the screen.
        // Single makes the test fail if a screen has no leave button or more than one.
        string Question(string screen) =>
            Localization.Translate(
                Assets
                    .Get<SceneObject>($"Screen_{screen}")
                    .GetAllInChildren<LeaveBattleButton>()
                    .Single()
                    .descriptionLocalizeTerm
            );

        Assert.Equal("Leave the battle?", Question(nameof(MainUIIdentifier)));
        Assert.Equal("Stop watching and go back to the menu?", Question(nameof(ObserverUIIdentifier)));
    }

    /// <summary>Each layout has its buttons; the header is the window's own in all of them, unless the sender gives one.</summary>
    [Theory]
    [InlineData(ConfirmWindowState.AlarmState, null, "ui_confirm_header", false, true, "")]
    [InlineData(ConfirmWindowState.ConfirmState, null, "ui_confirm_header", true, true, "rejected")]
    [InlineData(ConfirmWindowState.NoticeState, null, "ui_confirm_header", true, false, "accepted")]
    [InlineData(ConfirmWindowState.SkinBlocked, "error_oops_title", "error_oops_title", true, false, "accepted")]
    public void The_confirm_window_shows_the_buttons_of_its_layout_and_closes_on_them(
        ConfirmWindowState state,
        string? header,
        string shownHeader,
        bool canAccept,
        bool canReject,
        string answer
    )
    {
        var entity = Show(ConfirmWindowUIIdentifier);
        var window = entity.RequireView<ClanConfirmWindowMonoComponent>();
        entity.Command(
            new InitConfirmWindowCommand
            {
                State = state,
                HeaderTerm = header,
                Accepted = () => answers.Add("accepted"),
                Rejected = () => answers.Add("rejected"),
            }
        );
        Settle();
        // The header is compared by its term. Where the command gives none, the window's own is
        // expected.
        Assert.Equal(
            (shownHeader, canAccept, canReject),
            (window.HeaderText.Term, window.AcceptButton.IsActiveAndEnabled, window.RejectButton.IsActiveAndEnabled)
        );

        // The reject button is pressed wherever it is shown, so accepting is tried only in the
        // layouts that have no other button.
        Click(canReject ? window.RejectButton : window.AcceptButton);
        // In the alarm layout the button closes the window without calling back, hence the empty
        // answer although a callback was given.
        Assert.Equal(answer, string.Concat(answers));
        Assert.False(entity.IsAlive());
    }

    /// <summary>A command that names no header or text leaves the ones that the window already shows, in any layout.</summary>
    [Fact]
    public void A_confirm_window_told_again_without_a_header_or_text_keeps_the_ones_it_shows()
    {
        var entity = Show(ConfirmWindowUIIdentifier);
        var window = entity.RequireView<ClanConfirmWindowMonoComponent>();
        // Gives the header and the text of the confirm layout, the only time that either is named
        // in this test.
        entity.Command(
            new InitConfirmWindowCommand
            {
                State = ConfirmWindowState.ConfirmState,
                HeaderTerm = "error_oops_title",
                DescriptionTerm = "clan_verify_kick",
            }
        );
        // The notice layout has a text of its own, so this one does not replace the text given
        // above.
        entity.Command(InitConfirmWindowCommand.BuildNoticeWindow("ui_clan_confirm_request"));
        // Two commands without any words, one in each layout. If a missing term were taken as an
        // empty one, they would wipe out what is compared below.
        entity.Command(new InitConfirmWindowCommand { State = ConfirmWindowState.ConfirmState });
        entity.Command(new InitConfirmWindowCommand { State = ConfirmWindowState.NoticeState });
        Settle();

        Assert.Equal(
            ("error_oops_title", "clan_verify_kick", "ui_clan_confirm_request"),
            (window.HeaderText.Term, window.ConfirmText.Term, window.NoticeText.Term)
        );
    }

    [Fact]
    public void The_back_key_leaves_one_window_at_a_time_and_then_offers_to_quit()
    {
        // Only these three are watched, so other open windows do not disturb the comparison.
        int[] windows = [SettingsUIIdentifier, KeyBindingsUIIdentifier, GameExitDialogWindowUIIdentifier];
        Show(SettingsUIIdentifier);
        Show(KeyBindingsUIIdentifier);

        // What is open after each press: the key bindings close first as they were opened last,
        // then the settings, then the question whether to quit appears, and a further press takes
        // it away again.
        int[][] expected =
        [
            [SettingsUIIdentifier],
            [],
            [GameExitDialogWindowUIIdentifier],
            [],
        ];
        foreach (var open in expected)
        {
            Press(Key.Escape);
            Assert.Equal(open, windows.Where(window => Open(window).Length > 0));
        }

        // A fifth press brings the question back, this time to be confirmed.
        Press(Key.Escape);
        Click(Open(GameExitDialogWindowUIIdentifier)[0].RequireView<GameExitDialogWindow>().ConfirmExitButton);
        Assert.True(Host.IsQuitRequested);
    }

    [Fact]
    public void The_back_key_clicks_its_button_even_while_a_field_holds_text()
    {
        var invitation = Show(InvitationWindowUIIdentifier);
        var field = invitation.View!.SceneObject.GetInChildren<InputField>()!;
        // The field is selected and holds text when the key is pressed, so this fails if the field
        // keeps the key to itself.
        UiSystem.Select(field);
        Input.Devices.Type("4812");
        Settle();
        Press(Key.Escape);
        Assert.Empty(Open(InvitationWindowUIIdentifier));
    }

    /// <summary>A server out of reach and one down for maintenance read alike: the client cannot tell them apart.</summary>
    [Theory]
    [InlineData(DisconnectIdentifierMap.Undefined, "ui_system_tech_work_description", "ui_button_exit")]
    [InlineData(DisconnectIdentifierMap.TechnicalRestart, "ui_system_tech_work_description", "ui_button_exit")]
    [InlineData(DisconnectIdentifierMap.ConnectionProblem, "ui_system_tech_work_description", "ui_button_exit")]
    [InlineData(DisconnectIdentifierMap.CannotStartMatch, "ui_system_maintenance_preparation", "ui_button_exit")]
    [InlineData(DisconnectIdentifierMap.InvalidVersion, "ui_game_outdated_description", "ui_button_update")]
    public void The_disconnect_widget_tells_each_reason_its_own_words(int reason, string text, string button)
    {
        var widget = Show(DisconnectWidgetUIIdentifier);
        widget.Command(new InitDisconnectWidgetCommand(reason, 0));
        // The terms are compared and not the translated words. Only an outdated version has a
        // header of its own, so the header is worked out here instead of standing in each row.
        Assert.Equal(
            (
                reason == DisconnectIdentifierMap.InvalidVersion
                    ? "ui_game_outdated_header"
                    : "ui_system_tech_work_title",
                text,
                button
            ),
            (
                widget.RequireView<DisconnectWidgetHeaderMonoComponent>().Get().Term,
                widget.RequireView<DisconnectWidgetTextMonoComponent>().Get().Term,
                widget.RequireView<DisconnectWidgetButtonTextMonoComponent>().Get().Term
            )
        );
    }

    /// <summary>
    /// The limit is five minutes: a restart in 4 minutes shows the widget, one in 6 does not yet.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 0)]
    public void A_server_restart_stops_the_client_five_minutes_ahead(int minutes, int widgets)
    {
        var config = new ClientConfigComponent();
        // The time is taken from the same clock that the configuration holds, and both are in
        // milliseconds.
        var restartTs = (long)config.Now.Get + minutes * TimeSpan.MillisecondsPerMinute;
        // Set before the listener is spawned. The listener copies the time into the configuration,
        // which the last assertion reads.
        World.GetSingleComponent<UserDataHolderComponent>().UserData.RestartTs.Value = restartTs;
        Spawn(config, new ServerRestartListenerSystem());
        // Long enough for the listener to have looked, and far too short to bring the restart in 6
        // minutes under the limit.
        Host.RunFor(2.5f);

        Assert.Equal((restartTs, widgets), (config.RestartTs, Open(DisconnectWidgetUIIdentifier).Length));
    }

    /// <summary>
    /// Types an id, clicks the invite button and returns the request without answering it. It may
    /// be called again only after the earlier request was answered, since exactly one may be
    /// waiting, and the answer has also emptied the field for the new id.
    /// </summary>
    private PartyInviteMessage Ask(EntityRef invitation, ScriptedServer server)
    {
        UiSystem.Select(invitation.RequireView<InviteInputField>().InputField);
        Input.Devices.Type("999999");
        Settle();
        Click(invitation.RequireView<InviteButton>().Button);
        return Assert.Single(server.Waiting<PartyInviteMessage>());
    }
}
