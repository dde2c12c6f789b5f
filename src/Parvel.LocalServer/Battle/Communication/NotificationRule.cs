namespace Parvel.LocalServer;

/// <summary>Sends notifications, each no more often and no farther than its settings allow, and relays emotes.</summary>
public sealed class NotificationRule : Rule, IHandle<NotificationNetworkCommand>
{
    private readonly Dictionary<(int Type, Guid Subject), double> quietUntil = [];
    private NotificationSettingsComponent settings = null!;

    public override void InitSystem()
    {
        settings = World.GetSingleComponent<NotificationSettingsComponent>();
        settings.BeforeSync();
    }

    /// <summary>Tells the subject's side, or everybody.</summary>
    /// <param name="namedAfter">The entity whose kind gives the notification its name, if not the subject.</param>
    public void Raise(int type, EntityRef subject, bool toAll = false, EntityRef namedAfter = default)
    {
        if (!subject.IsAlive() || Time.Elapsed < quietUntil.GetValueOrDefault((type, subject.GUID)))
            return;

        var limits = settings.GetSettingsFor(type);
        quietUntil[(type, subject.GUID)] = Time.Elapsed + limits.NotifyCooldownSeconds;

        var range = limits.ShowOnDistanceFromTaget.AsVector;
        var kind = namedAfter.GetActorContainerID()?.ContainerIndex ?? 0;
        var notification = new NotificationNetworkCommand(type, subject.GUID, toAll, kind, TargetName: null);
        foreach (var seat in Match.Seats)
        {
            if (!seat.IsPresent || (!toAll && seat.Faction != subject.Faction))
                continue;

            var distance = Vector3.Distance(seat.Hero.Position, subject.Position);
            if (distance >= range.X && distance <= range.Y)
                Match.Send(seat, notification);
        }
    }

    /// <summary>A client may only emote, and only as its own hero. The sender sees its emote like everybody else.</summary>
    public void Handle(Seat sender, NotificationNetworkCommand command)
    {
        if (
            World.GetSingleComponent<EmotionsConfigurationComponent>().Emotions.TryGetValue(command.Type, out var emote)
            && !sender.Hero.ContainsMask<DeathTagComponent>()
        )
            Raise(command.Type, sender.Hero, emote.SendToAllFactions);
    }
}
