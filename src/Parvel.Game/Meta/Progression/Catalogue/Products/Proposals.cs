namespace Parvel;

/// <summary>When a product is offered.</summary>
public abstract class ProductProposal : CompositeData;

/// <summary>At all times.</summary>
public sealed class AlwaysAllowedProposal : ProductProposal;

/// <summary>For a limited time.</summary>
public class TemporaryProposal : ProductProposal
{
    private readonly IntData duration;

    public TemporaryProposal()
    {
        duration = Add("duration", IntData.NonNegative());
        Notifications = Add("notification_conditions", new ListData<UserNotification>(int.MaxValue, () => new()));
    }

    public ListData<UserNotification> Notifications { get; }

    public int Duration
    {
        get => duration.Value;
        set => duration.Value = value;
    }
}

/// <summary>For a limited time that starts at a fixed moment.</summary>
public sealed class ConstTemporaryProposal : TemporaryProposal
{
    private readonly IntData startTime;

    public ConstTemporaryProposal() => startTime = Add("start_time", IntData.NonNegative());

    public int StartTime
    {
        get => startTime.Value;
        set => startTime.Value = value;
    }
}

/// <summary>A proposal of any kind; a new one always offers its product.</summary>
public sealed class ProductProposalContainer() : CompositeDataContainer<ProductProposal>(Kinds)
{
    private static readonly (Type, Func<ProductProposal>)[] Kinds =
    [
        Kind<AlwaysAllowedProposal>(),
        Kind<ConstTemporaryProposal>(),
    ];
}
