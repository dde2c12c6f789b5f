/*
 * Builds the chat widget's view and registers it with the systems that run it. Build puts the open
 * button, the new message bubble and the hidden panel under one root, and the helpers hand their
 * parts back through out parameters. ChatPanelMonoComponent on the root then gathers the buttons,
 * the tab states and the canvas. Messages and emotes are two pages of the same panel, of which the
 * state group shows one at a time.
 */
using static Counters.CountersMap;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The chat panel in the HUD's bottom left corner, with its tabs for messages and for emotes.</summary>
public sealed class ChatContent : ContentModule
{
    /// <summary>
    /// Links the line's view, registered in Define, to the feed, which names it as its message
    /// template; both must use the same name.
    /// </summary>
    private const string LineView = "ChatLine";
    private const float PanelWidth = 392;
    private const float PanelHeight = 296;
    private const float ControlSize = 40;
    private const float BubbleSeconds = 3;

    // That of the canvas that holds every screen: the open panel is drawn over them all, save the windows.
    private const int ScreensOrder = 0;

    protected override void Define()
    {
        View(LineView, () => Paragraph(out var body).Having(new ChatMessageMonoComponent { body = body }));
        HudWidget("Chat", Build)
            .With<ChatComponent>()
            .Counter(Cooldown, Emotes.CooldownSeconds)
            .Counter(ChatMessageBubbleCooldown, BubbleSeconds)
            .System<BattleChatSystem>()
            .System<BattleChatPanelSystem>()
            .System<AntiSpamChatSystem>()
            .System<PendingChatMessageSystem>()
            .System<NewChatMessageBubbleSystem>()
            .System<ChatNotificationsSystem>()
            .System<ChatPanelCloseSystem>()
            .System<ChatOtherEventSystem>()
            .System<LockInputWhileTypingInChatSystem>()
            .System<EmotionPanelSystem>();
    }

    private static SceneObject Build()
    {
        // One instance serves twice: the feed refers to it for message bodies, and it is also
        // attached to the root below.
        var builder = new ChatMessageBodyBuilder
        {
            myColor = Theme.Gold,
            allyColor = Theme.Ally.Lighten(0.35f),
            enemyColor = Theme.Enemy.Lighten(0.25f),
        };
        var (messages, emotes) = (MessagesPage(builder), EmotesPage());
        var bar = Row(
            TabOf(out var chatTab, out var chatChosen, "chat_tab_chat").With(Sticker()),
            TabOf(out var emoteTab, out var emoteChosen, "chat_tab_emotes"),
            Spacer(),
            CloseButton(out var close)
        );
        // Each page shares its state with the mark of its own tab, so the page on show and the
        // marked tab change together. A third tab would need the count of 2 raised and a state of
        // its own.
        var panel = Panel(bar, messages, emotes)
            .Pad(Theme.Gap)
            .Gap(Theme.Gap)
            .Size(PanelWidth, PanelHeight)
            .At(Align.BottomLeft)
            .States(
                out StateGroup tabs,
                2,
                emotes.ShownIn(ChatPanelMonoComponent.EmojiState),
                emoteChosen.ShownIn(ChatPanelMonoComponent.EmojiState),
                messages.ShownIn(ChatPanelMonoComponent.ChatState),
                chatChosen.ShownIn(ChatPanelMonoComponent.ChatState)
            )
            // Open under a window that covers the HUD, it would stick out beside it, as live as ever.
            .Hidden();
        close.OnBackKey();

        // The canvas has to be on the root before the panel component is made, since
        // root.Require<Canvas>() looks it up there.
        var root = Box(OpenButton(out var open), NewMessageBubble(), panel)
            .At(Align.BottomLeft, Theme.Margin, Theme.Margin)
            .Having(new Canvas())
            .Having(new HideIfTutorial());
        return root.Having(builder)
            .Having(
                new ChatPanelMonoComponent
                {
                    OpenButton = open,
                    closeButton = close,
                    panelStateGroup = tabs,
                    panelRoot = panel.Require<RectTransform>(),
                    chatCanvas = root.Require<Canvas>(),
                    openOrder = ScreensOrder,
                    EmojiTabButton = emoteTab,
                    ChatTabButton = chatTab,
                    State = ChatPanelMonoComponent.ChatState,
                }
            );
    }

    /// <summary>
    /// Hands out the chat component that wraps the button, not the button itself, because that is
    /// what the panel component refers to.
    /// </summary>
    private static SceneObject OpenButton(out ChatButtonMonoComponent open) =>
        IconButton(out var button, "chat", Style.Quiet, 56)
            .At(Align.BottomLeft)
            .With(Sticker())
            .Having(open = new ChatButtonMonoComponent { Button = button });

    /// <summary>
    /// The chosen mark goes back to the caller, which ties it to the panel's states; nothing here
    /// shows or hides it.
    /// </summary>
    private static SceneObject TabOf(out ChatButtonMonoComponent tab, out SceneObject chosen, string term) =>
        TabButton(out var button, out chosen, term)
            .Size(112, ControlSize)
            .Having(tab = new ChatButtonMonoComponent { Button = button });

    /// <summary>
    /// Makes a new badge at each call, so the open button and the messages tab each have their own,
    /// hidden at first.
    /// </summary>
    private static SceneObject Sticker() =>
        Badge(out var count).Having(new ChatNotificationSticker { label = count }).Hidden();

    /// <summary>
    /// Raised by 72 to clear the open button, which has the same corner and a size of 56, leaving a
    /// gap of 16.
    /// </summary>
    private static SceneObject NewMessageBubble() =>
        Bubble(Paragraph(out var text))
            .At(Align.BottomLeft, 0, 72)
            .Having(new ChatMessageBubbleMonoComponent { text = text })
            .Hidden();

    /// <summary>
    /// The pending chip is added to the well around the list and not to the scroll's content, which
    /// is the feed's root for messages, so it keeps its corner while the lines scroll.
    /// </summary>
    private static SceneObject MessagesPage(ChatMessageBodyBuilder builder)
    {
        var lines = Well(ScrollList(out var scroll)).Pad(4).Grow();
        scroll.Content.SceneObject.Gap(2);
        var pending = Chip(Icon("clock", 18))
            .At(Align.BottomRight, Theme.Margin, 4)
            .Having(new PendingChatMessageMonoComponent())
            .Hidden();
        var feed = new ChatFeedMonoComponent
        {
            messageTemplateReference = LineView,
            messagesPoolCount = 8,
            messagesRoot = scroll.Content,
            messageBodyBuilder = builder,
        };
        return Column(lines.With(pending).Having(feed), InputLine()).Gap(Theme.Gap).Grow();
    }

    private static SceneObject InputLine()
    {
        var box = InputField(out var field);
        var left = Caption(out var count).Colored(Theme.Muted);
        var line = Row(ChannelButton(), box, left, IconButton(out var send, "send", Style.Confirm, 44));
        // The limit is set first, because the counter below looks up the field's
        // CharacterLimitFilterComponent and takes it to be there.
        field.Filtered(ChatDescription.MessageMaxSymbols);
        box.Add(
            new RemainCharactersCounterMonoComponent
            {
                InputText = field,
                LeftCharactersText = count,
                CharacterLimitFilterComponent = field.SceneObject.Get<CharacterLimitFilterComponent>()!,
            }
        );
        return line.Gap(4).Having(new ChatMessageInputField { InputField = field, SendButton = send });
    }

    /// <summary>
    /// The terms and the colours are matched by position: state 0 is the channel to all in white,
    /// state 1 the team's in a light ally tint. Reordering one list means reordering the other.
    /// </summary>
    private static SceneObject ChannelButton()
    {
        var name = Label(out var label).FontSize(Theme.BodySize).Outlined();
        return ButtonOf(out var button, Style.Quiet, name)
            .Size(136, 44)
            .Pad(new Insets(4, 0, 4, 4))
            .Gap(6)
            .States(
                out StateGroup looks,
                2,
                label.Terms("chat_channel_all", "chat_channel_team"),
                label.Colors(Color.White, Theme.Ally.Lighten(0.45f))
            )
            .Having(new ChatChannelButtonMonoComponent { Button = button, StateGroup = looks });
    }

    /// <summary>
    /// Four columns of 88 take 352 of the panel's width of 392, which leaves 40 for padding and
    /// gaps; a wider cell or a fifth column has to fit in that.
    /// </summary>
    private static SceneObject EmotesPage() => Grid(4, 88, 72, Emotes.All.Select(EmoteItem)).Grow();

    /// <summary>
    /// The button is not kept, as the click sound and the component with the emote's id sit on the
    /// same object. That id comes from the emote's Type, while its icon and term only decide how it
    /// looks.
    /// </summary>
    private static SceneObject EmoteItem(EmoteDesign emote) =>
        Column(Icon(emote.Icon, 38), Caption(emote.Term).Colored(Theme.Soft))
            .Gap(0)
            .Centered()
            .Backed(Theme.Card)
            .Clickable(out _)
            .Having(new NotificationPanelItemMonoComponent { id = emote.Type })
            .Having(
                new PlaySoundOnClick
                {
                    _presetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset,
                    _mixerIdentifier = AudioMixerIdentifierMap.UIMixer,
                    _audioClip = AudioContent.Click,
                }
            );
}
