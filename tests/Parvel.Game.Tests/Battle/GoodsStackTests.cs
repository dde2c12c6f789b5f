/*
 * Checks that goods copied from a template are independent of it, which piece a stack gives up
 * first, and when a changed count is announced. The stacks are spawned together with what they
 * work with: a capacity counter, a selection, or a probe that writes down the count at each
 * announcement.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class GoodsStackTests : BattleFixture
{
    [Fact]
    public void Carriers_of_one_template_have_their_own_stacks()
    {
        var template = new StoredGoodsStackComponent { Goods = [Wood, Stone] };
        var copy = new StoredGoodsStackComponent();
        copy.Clone(template);
        var carrier = Spawn(Amounts((CapacityMax, 5)), copy);
        // The current capacity was never set here; it comes from the two cloned goods, and follows
        // the pop below.
        Assert.Equal(2, carrier.GetAmount(CapacityCurrent));

        Assert.Equal(Stone, copy.Pop());
        Assert.Equal(1, carrier.GetAmount(CapacityCurrent));
        copy.Release();

        Assert.Equal([Wood, Stone], template.Goods);
    }

    [Fact]
    public void Entities_of_one_template_drop_their_own_goods()
    {
        var template = new DropGoodsWhenTakeDamageHolderComponent { IDs = [Wood] };
        var (first, second) = (
            new DropGoodsWhenTakeDamageHolderComponent(),
            new DropGoodsWhenTakeDamageHolderComponent()
        );
        first.Clone(template);
        second.Clone(template);

        first.Add(Stone);
        second.Remove(Wood);
        // Releasing one clone comes before the checks, so a list shared with the template would
        // show up there.
        first.Release();

        Assert.Equal([Wood], template.IDs);
        Assert.Empty(second.IDs);
    }

    /// <summary>
    /// The second selection is not in the stack, so the oldest piece, Wood, is taken and becomes
    /// the selection.
    /// </summary>
    [Theory]
    [InlineData(Stone, Stone)]
    [InlineData(MineGoods_Tier1, Wood)]
    public void The_selected_kind_is_taken_first_or_else_the_oldest_piece(int selected, int taken)
    {
        var stack = new StoredGoodsStackComponent { Goods = [Wood, Stone, LogGoods] };
        var selection = new SelectedGoodComponent { GoodId = selected };
        Spawn(stack, selection);

        Assert.Equal((taken, taken, 2), (stack.GetFirstAddedForce(), selection.GoodId, stack.Count));
        Assert.False(stack.Contains(taken));
    }

    [Fact]
    public void Only_a_new_count_is_reported()
    {
        var (stack, probe) = (new StoredGoodsStackComponent(), new GoodsCountProbe());
        Spawn(stack, probe);

        // The silent push makes two pieces without a report, and the next push reports 3. Popping
        // an absent kind changes nothing, and a replica of three other pieces keeps the count at
        // 3, so neither reports; the last two calls give 1 and 0.
        stack.PushSilent([Wood, Wood]);
        stack.Push(Stone);
        stack.TryPopSpecificId(LogGoods);
        Replicate(new StoredGoodsStackComponent { Goods = [Stone, Stone, Stone] }, stack);
        Replicate(new StoredGoodsStackComponent { Goods = [Stone] }, stack);
        stack.PopAll();

        Assert.Equal([3, 1, 0], probe.Counts);
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.Pop());
    }
}

/// <summary>
/// Reads the count from its owner's stack when the command arrives, so the stack must already be
/// changed by then.
/// </summary>
internal sealed class GoodsCountProbe : BaseSystem, IReactCommand<StoredGoodsCountChangedLocalCommand>
{
    public List<int> Counts { get; } = [];

    public void CommandReact(StoredGoodsCountChangedLocalCommand command) =>
        Counts.Add(Owner.GetStoredGoodsStackComponent().Count);
}
