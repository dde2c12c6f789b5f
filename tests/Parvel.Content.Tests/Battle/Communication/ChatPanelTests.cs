/*
 * Drives the battle chat panel by keys, clicks and chat events, and checks what the HUD shows and
 * what is sent. Hear brings in one line and History builds a whole channel's worth, both as the
 * event commands the chat reacts to, so no chat service is needed. Lines, Bubble and Unread search
 * the view anew at each reading, so they show the state after the latest key or event.
 */
using static Parvel.ChatDescription;

namespace Parvel.Content.Tests;

public sealed class ChatPanelTests() : HudWidgetFixture("Chat")
{
    private string[] Lines => [.. View.GetAllInChildren<ChatMessageMonoComponent>().Select(line => line.body.Text)];
    /// <summary>
    /// Null when no bubble is found in the view, which is how the tests see that it has gone;
    /// Unread works the same way.
    /// </summary>
    private string? Bubble => View.GetInChildren<ChatMessageBubbleMonoComponent>()?.text.Text;
    private string? Unread => View.GetInChildren<ChatNotificationSticker>()?.label.Text;

    [Fact]
    public void TheFeedShowsTheChosenChannelsLatestLinesWithoutOtherPlayersMarkup()
    {
        var ally = Character("<i>Al", faction: 0);
        // One line more than the feed holds, so "team 1" must drop out and "team 2" come first.
        for (var number = 1; number <= MessagesMax + 1; number++)
            Hear(ally, $"team {number}", BattleFaction0Channel);
        Hear(ally, "</color>hi");
        // The sender is an empty reference, and the line must not show: Assert.Single below allows
        // only the ally's line in this channel.
        Hear(default, "from nobody");

        Press(Key.Enter);
        Assert.EndsWith($"{Markup.Escape("<i>Al")}</color>: {Markup.Escape("</color>hi")}", Assert.Single(Lines));

        Press(Key.Tab);
        Assert.Equal(MessagesMax, Lines.Length);
        Assert.EndsWith("team 2", Lines[0]);
        Assert.Equal(0, View.GetInChildren<ScrollView>()!.NormalizedPosition.Y, precision: 2);
    }

    [Fact]
    public void WithTouchControlsTheKeysStillOpenAndSwitchTheChat()
    {
        try
        {
            // Switched in a running battle: the HUD is not built again.
            Schemes.Force(World, ForcedDeviceScheme.Mobile);
            Settle();
            Hear(Character("Al", faction: 0), "team", BattleFaction0Channel);
            Press(Key.Enter);
            Assert.True(View.Require<ChatPanelMonoComponent>().IsChatOpened);
            Press(Key.Tab);
            Assert.EndsWith("team", Assert.Single(Lines));
        }
        finally
        {
            // The forced scheme is taken back even when an assertion fails, so it cannot outlast
            // this test.
            Schemes.Force(World, ForcedDeviceScheme.Undefined);
        }
    }

    [Fact]
    public void TheChannelKeyKeepsItsOwnChannelApartFromTheButtons()
    {
        var button = View.GetInChildren<ChatChannelButtonMonoComponent>(includeInactive: true)!;
        var looks = new List<int>();
        Press(Key.Enter);
        looks.Add(button.StateGroup.State);
        button.Button.Click();
        looks.Add(button.StateGroup.State);
        for (var press = 0; press < 2; press++)
        {
            Press(Key.Tab);
            looks.Add(button.StateGroup.State);
        }

        // Opening gives 0 and the click gives 1. The first Tab moves the key's own choice from 0
        // to 1, so the look stays at 1, and the second brings it back to 0. Had the key gone on
        // from the button's choice, the first Tab would have given 0.
        Assert.Equal([0, 1, 1, 0], looks);
    }

    [Fact]
    public void AClosedPanelBubblesTheFirstLineAndCountsTheOthersUntilItOpens()
    {
        var enemy = Character("Sam", faction: 1);
        Hear(Hero, "mine");
        Hear(enemy, "second");
        Assert.EndsWith("mine", Bubble);
        Assert.Equal("1", Unread);

        Host.RunFor(3.1f);
        Assert.Null(Bubble);
        for (var i = 0; i < 150; i++)
            Hear(enemy, "again");
        // Far more than 99 lines are unread by now, and the count stops at 99.
        Assert.Equal("99", Unread);

        Press(Key.Enter);
        Assert.Equal((null, null), (Bubble, Unread));
    }

    [Fact]
    public void AHistorySentAgainReplacesTheChannelsLines()
    {
        var ally = Character("Al", faction: 0);
        Hear(ally, "before");
        // The history comes twice after a single line; if lines were added rather than replaced,
        // five would show instead of two.
        for (var subscription = 0; subscription < 2; subscription++)
            World.Command(
                new QvdEventCommand<ChatUpdateAllMessagesEvent, ChatHistoryEventData>(History(ally, "one", "two"))
            );

        Press(Key.Enter);
        Assert.Equal(2, Lines.Length);
        Assert.EndsWith("two", Lines[1]);
    }

    /// <summary>A history is handed on as the history of the channel of its last line.</summary>
    [Fact]
    public void AHistoryIsHandedOnForTheChannelOfItsLastLine()
    {
        var ally = Character("Al", faction: 0);
        var handed = new List<byte>();
        var chat = World.Filter(QMasks.ChatComponent).ToArray().Single();
        // Added to the chat's own entity, the recorder notes the channel of each history that is
        // handed on there.
        chat.AddQovaSystem(new HandedHistories(handed));
        var history = History(ally, "to all");
        // The first line is for all and this last one for the team, so the expected channel shows
        // that the last line decides, and that the history is handed on once.
        history.Add().Data = new()
        {
            Message = "to the team",
            Sender = ally.GUID.ToString(),
            Channel = BattleFaction0Channel,
        };

        World.Command(new QvdEventCommand<ChatUpdateAllMessagesEvent, ChatHistoryEventData>(history));
        Assert.Equal([BattleFaction0Channel], handed);
    }

    [Fact]
    public void EnterOpensTheChatLeavingTheFieldToBeClickedAndSendsFromIt()
    {
        var panel = View.Require<ChatPanelMonoComponent>();
        var field = View.GetInChildren<ChatMessageInputField>(includeInactive: true)!.InputField;
        Press(Key.Enter);
        Assert.Equal((true, false), (panel.IsChatOpened, field.IsFocused));

        // Enter sends and gives the keys back to the hero, with the panel left open to read; the next Enter closes it.
        field.Activate();
        Input.Devices.Type("hi");
        Press(Key.Enter);
        Assert.Equal((true, false, ""), (panel.IsChatOpened, field.IsFocused, field.Text));
        Press(Key.Enter);
        Assert.False(panel.IsChatOpened);
    }

    /// <summary>
    /// Each case sets the whole text at once: three symbols short of the limit leaves 3, nine over
    /// it shows 0 rather than a negative number, and an empty field shows the full limit.
    /// </summary>
    [Fact]
    public void AMessageCountsWhatItHasLeft()
    {
        Press(Key.Enter);
        var field = View.GetInChildren<ChatMessageInputField>(includeInactive: true)!.InputField;
        var count = View.GetInChildren<RemainCharactersCounterMonoComponent>(includeInactive: true)!.LeftCharactersText;
        var limit = MessageMaxSymbols;
        foreach (
            var (typed, shown) in new[]
            {
                ("hi", $"{limit - 2}"),
                (new string('a', limit - 3), "3"),
                (new string('a', limit + 9), "0"),
                ("", $"{limit}"),
            }
        )
        {
            field.Text = typed;
            Host.RunFor(0.05f);
            // A hidden counter reads as null, so the case fails even if its text is right.
            Assert.Equal(shown, count.IsActiveAndEnabled ? count.Text : null);
        }
    }

    [Fact]
    public void TypingPausesWhatTheHeroRidesAndDeathKeepsItPaused()
    {
        // The test keeps the listener itself, so it can read the pause directly while the hero is
        // seated on the entity that carries it.
        var listener = new InputListenerTagComponent();
        Hero.GetOrAddComponent<CharacterOccupiedTagComponent>().Occupation = Spawn(listener).GUID;

        Press(Key.Enter);
        View.GetInChildren<ChatMessageInputField>()!.InputField.Activate();
        Host.Step();
        World.Command(new ExecuteAbilityClientCommand());
        Assert.True(listener.IsPaused);

        Hero.GetOrAddComponent<DeathTagComponent>();
        // Enter ends the typing, which alone would lift the pause; the death tag must still hold
        // it.
        Press(Key.Enter);
        Assert.False(UiSystem.IsTyping);
        Assert.True(listener.IsPaused);

        Hero.RemoveQovaComponent<DeathTagComponent>();
        // No step runs in between, so the pause has to lift as soon as the tag is removed.
        Assert.False(listener.IsPaused);
        World.Command(new ExecuteAbilityClientCommand());
        Assert.False(View.Require<ChatPanelMonoComponent>().IsChatOpened);
    }

    /// <summary>
    /// A dead hero's click does nothing and starts no cooldown; a click sends the emote and closes the panel; a click
    /// in the cooldown does nothing at all, and leaves the panel open.
    /// </summary>
    [Fact]
    public void AnEmoteClickSendsOnceInItsCooldownAndNotAtAllForTheDead()
    {
        var server = Connect(RoleNames.User);
        Spawn(new EmotionsConfigurationComponent { Emotions = { [NotificationIdentifierMap.EmoteHappy] = new() } });
        var panel = View.Require<ChatPanelMonoComponent>();
        var happy = View.GetAllInChildren<NotificationPanelItemMonoComponent>(includeInactive: true)
            .First(item => item.Id == NotificationIdentifierMap.EmoteHappy);
        var sent = new List<int>();
        void ClickHappy()
        {
            // Enter and the tab are pressed only when the emotes are not showing. After the dead
            // hero's click the panel is still open, and a further Enter would act on the open
            // chat.
            if (!panel.IsEmotionsOpened)
            {
                Press(Key.Enter);
                Click(panel.EmojiTabButton.Button);
            }
            // The click goes through the mouse at the item's place on screen, so the item must
            // really be visible and within reach.
            Input.Devices.Click(happy.Require<RectTransform>().ScreenRect.Center);
            Settle();
            sent.Add(Sent<NotificationNetworkCommand>(server).Count());
        }

        Hero.GetOrAddComponent<DeathTagComponent>();
        ClickHappy();
        Assert.True(panel.IsEmotionsOpened);
        Hero.RemoveQovaComponent<DeathTagComponent>();
        ClickHappy();
        Assert.False(panel.IsEmotionsOpened || panel.IsChatOpened);
        ClickHappy();
        Assert.True(panel.IsEmotionsOpened);

        // The counts are running totals: none from the dead hero, one from the first live click,
        // and still one after the click in the cooldown.
        Assert.Equal([0, 1, 1], sent);
        var emote = Sent<NotificationNetworkCommand>(server).Single();
        Assert.Equal(
            (NotificationIdentifierMap.EmoteHappy, Hero.GUID, true),
            (emote.Type, emote.EntityRef, emote.SendToAllFactions)
        );
    }

    private void Hear(EntityRef sender, string text, byte channel = BattleAllChannel) =>
        World.Command(
            new QvdEventCommand<ChatUpdateSingleMessageEvent, ChatHistoryItemData>(
                new()
                {
                    Message = text,
                    Sender = sender.GUID.ToString(),
                    Channel = channel,
                }
            )
        );

    /// <summary>
    /// All lines go to the channel for all; a test that needs another channel last adds that line
    /// itself.
    /// </summary>
    private static ChatHistoryEventData History(EntityRef sender, params string[] texts)
    {
        var history = new ChatHistoryEventData();
        foreach (var text in texts)
            history.Add().Data = new()
            {
                Message = text,
                Sender = sender.GUID.ToString(),
                Channel = BattleAllChannel,
            };
        return history;
    }

    /// <summary>
    /// Writes into the caller's list, in the order the commands arrive, so the test can read the
    /// channels without keeping the system.
    /// </summary>
    internal sealed class HandedHistories(List<byte> handed) : BaseSystem, IReactCommand<FetchChatMessagesCommand>
    {
        public void CommandReact(FetchChatMessagesCommand command) => handed.Add(command.Channel);
    }
}
