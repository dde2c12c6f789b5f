namespace Foundation.Tests;

public sealed class ListDataTests
{
    private readonly ListData<BoolData> flags = new(5, () => new BoolData(false));
    private readonly List<string> seen = [];

    public ListDataTests()
    {
        flags.Added += _ => seen.Add("added");
        flags.Inserted += (index, _) => seen.Add($"inserted {index}");
        flags.Removed += index => seen.Add($"removed {index}");
        flags.Cleared += () => seen.Add("cleared");
    }

    [Fact]
    public void RemoveLastTakesItemsFromTheEndOneAtATime()
    {
        var kept = Fill(5)[..3];
        seen.Clear();

        flags.RemoveLast(0);
        flags.RemoveLast(2);

        Assert.Equal(["removed 4", "removed 3"], seen);
        Assert.Equal(kept, flags);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void ACountBeyondTheListFailsBeforeAnythingIsRemoved(int count)
    {
        Fill(5);
        seen.Clear();

        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => flags.RemoveLast(count));

        Assert.Null(failure.ParamName);
        Assert.Equal("Specified argument was out of the range of valid values.", failure.Message);
        Assert.Equal(5, flags.Count);
        Assert.Empty(seen);
    }

    [Fact]
    public void ItemsAreFoundByIdentityAndAddingIgnoresTheCapacity()
    {
        var items = Fill(6);

        Assert.Equal(6, flags.Count);
        Assert.False(flags.Contains(new BoolData(false)));
        Assert.False(flags.Remove(new BoolData(false)));
        Assert.Equal(2, flags.IndexOf(items[2]));
        flags.Clear();
        flags.Clear();

        Assert.Equal([.. Enumerable.Repeat("added", 6), "cleared", "cleared"], seen);
    }

    private BoolData[] Fill(int count) => [.. Enumerable.Range(0, count).Select(_ => flags.Add())];
}
