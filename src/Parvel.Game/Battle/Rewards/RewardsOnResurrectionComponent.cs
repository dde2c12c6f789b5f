namespace Components;

/// <summary>Rewards to draw from when a character comes back to life, and how many to draw.</summary>
public sealed class RewardsOnResurrectionComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public List<RewardElement> Rewards = [];

    [Field(1)]
    public List<CountElement> Counts = [];

    public Guid Dealer;

    public RewardsOnResurrectionComponent Clone() => new() { Rewards = [.. Rewards], Counts = [.. Counts] };

    public override void Clone(IComponent from) => Counts = ((RewardsOnResurrectionComponent)from).Counts;
}
