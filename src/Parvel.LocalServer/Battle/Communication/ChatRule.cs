using static Parvel.ChatDescription;

namespace Parvel.LocalServer;

/// <summary>Keeps the battle's three chat channels, and holds their writers to the limits.</summary>
public sealed class ChatRule : Rule, IReactGlobalCommand<SeatLoadingCommand>
{
    public const string WrongChannel = "chat_channel_error";
    public const string NothingSaid = "chat_empty_error";

    private readonly Channel[] channels = [new(), new(), new()];
    private readonly Dictionary<Seat, SpamGuard> guards = [];

    /// <returns>Why the message is refused, or null.</returns>
    public string? Say(Seat sender, byte channel, string? text)
    {
        if (!MayUse(sender, channel))
            return WrongChannel;
        if (Clean(text ?? "") is not { Length: > 0 } message)
            return NothingSaid;
        if (!guards.TryGetValue(sender, out var guard))
            guards[sender] = guard = new SpamGuard();
        if (!guard.TryPass(Time.UtcMilliseconds))
            return AntiSpamChatSystem.CHAT_SPAM_ERROR;

        channels[channel]
            .Publish(
                new ChatHistoryItemData
                {
                    Message = message,
                    Ts = Time.UtcMilliseconds,
                    Sender = sender.Hero.GUID.ToString(),
                    Channel = channel,
                }
            );
        return null;
    }

    /// <summary>Sends what has been said. Only from now on does the reader get new lines, so that it stores none twice.</summary>
    /// <returns>Why the request is refused, or null.</returns>
    public string? Subscribe(Seat reader, byte channel)
    {
        if (!MayUse(reader, channel))
            return WrongChannel;

        channels[channel].Readers.Add(reader);
        reader.Attendee?.Push(ClientEvents.ChatUpdateAll, channels[channel].History);
        return null;
    }

    public void CommandGlobalReact(SeatLoadingCommand command)
    {
        foreach (var channel in channels)
            channel.Readers.Remove(command.Seat);
    }

    private static bool MayUse(Seat seat, byte channel) => channel == BattleAllChannel || channel == seat.Faction;

    /// <summary>Cuts a text to length, takes out what a client's font cannot show, and masks expletives.</summary>
    private static string Clean(string text)
    {
        var kept = string.Concat(ControlCharacters.Filter(text).EnumerateRunes().Take(MessageMaxSymbols));
        return ExpletivesChecker.FilterExpletives(EmojisChecker.Filter(kept)).Trim();
    }

    private sealed class Channel
    {
        public ChatHistoryEventData History { get; } = new();
        public HashSet<Seat> Readers { get; } = [];

        public void Publish(ChatHistoryItemData line)
        {
            if (History.Count == MessagesMax)
                History.RemoveAt(0);
            History.Add().Data = line;
            foreach (var reader in Readers)
                reader.Attendee?.Push(ClientEvents.ChatUpdateSingle, line);
        }
    }

    /// <summary>Silences a writer for the cooldown once it has sent too many messages within the period.</summary>
    private sealed class SpamGuard
    {
        private readonly Queue<long> recent = [];
        private long quietUntil;

        public bool TryPass(long now)
        {
            if (now < quietUntil)
                return false;

            while (recent.TryPeek(out var oldest) && now - oldest >= SpamPeriodMs)
                recent.Dequeue();
            recent.Enqueue(now);
            if (recent.Count >= MessagesToSpamCount)
                quietUntil = now + SpamCooldownMs;
            return true;
        }
    }
}
