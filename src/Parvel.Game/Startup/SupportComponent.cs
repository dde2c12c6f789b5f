namespace Components;

/// <summary>Holds the customer-support integration, which the start-up controller supplies.</summary>
public sealed class SupportComponent : BaseComponent, IClientSide
{
    public ISupportProxy? Proxy;
}
