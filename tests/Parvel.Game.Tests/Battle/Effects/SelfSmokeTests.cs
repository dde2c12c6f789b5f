namespace Parvel.Game.Tests;

/// <summary>A passive ability that makes its user his own smoke, and the statuses it holds back while he is revealed.</summary>
public sealed class SelfSmokeTests : BattleFixture
{
    private const float FadeSeconds = 1.5f;

    private static readonly StatusData Hidden = new()
    {
        statusID = StatusIdentifierMap.InvisibilityStatus,
        StatusSettings = StatusSettings.Infinity,
    };

    private readonly List<RemoveStatusCommand> removed;
    private readonly List<AddStatusCommand> added;
    private readonly EntityRef user;
    private readonly EntityRef ability;
    private readonly SelfSmokeSystem smoke = new();

    public SelfSmokeTests()
    {
        (removed, added) = (Overhear<RemoveStatusCommand>(), Overhear<AddStatusCommand>());
        user = Spawn(new CounterCollectionComponent());
        ability = Spawn(
            UsedBy(user),
            Amounts((CountersMap.SmokeCooldown, FadeSeconds)),
            new StatusComponent { statusData = [Hidden] },
            smoke
        );
    }

    [Fact]
    public void A_user_already_in_smoke_is_revealed_while_his_own_smoke_rises()
    {
        user.AddQovaComponent(new InSmokeTagComponent());
        ability.Command(new ExecutePassiveAbilityCommand(user, Enabled: true));
        smoke.UpdateLocal();

        Assert.True(user.ContainsMask<SmokeTagComponent>());
        Assert.True(user.TryGetQovaComponent(out DeclassifiedTagComponent revealed));
        Assert.Equal((FadeSeconds, ability.GUID), (revealed.Time, revealed.Dealer));
    }

    /// <summary>
    /// A reveal takes the statuses away whether the smoke is up or not; they come back at its end only while it is up,
    /// since they hide for good.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reveal_holds_the_statuses_back_and_gives_them_back_only_to_a_user_in_his_smoke(bool isUp)
    {
        if (isUp)
        {
            ability.Command(new ExecutePassiveAbilityCommand(user, Enabled: true));
            smoke.UpdateLocal();
            user.RemoveQovaNetworkComponent<DeclassifiedTagComponent>();
        }
        removed.Clear();
        added.Clear();

        user.GetOrAddNetworkComponent<DeclassifiedTagComponent>(tag => tag.SetDeclassified(2, user.GUID));
        Assert.Equal([(user.GUID, Hidden.statusID)], removed.Select(each => (each.Target, each.StatusData.statusID)));

        user.RemoveQovaNetworkComponent<DeclassifiedTagComponent>();
        Assert.Equal(isUp ? [user.GUID] : [], added.Select(each => each.Target));
    }
}
