/*
 * Checks what a DictionaryData does around a change: walks in progress break, freed places are
 * filled again, and events report what was done. The theory crosses three ways to walk with three
 * ways to change, which makes nine cases. xUnit builds a new instance of the class for each case,
 * so slots starts empty and no case sees another's keys.
 */
namespace Foundation.Tests;

public sealed class DictionaryDataTests
{
    private readonly DictionaryData<BoolData> slots = new(30, () => new BoolData(false));

    public static TheoryData<string, string> Walks =>
        new MatrixTheoryData<string, string>(["pairs", "keys", "values"], ["add", "remove", "clear"]);

    [Theory]
    [MemberData(nameof(Walks))]
    public void AnEnumerationThatSeesAChangeFails(string walk, string change)
    {
        foreach (var key in new[] { 1, 2, 3 })
            slots.Add(key);

        IEnumerable<object> entries = walk switch
        {
            "pairs" => slots.Select(pair => (object)pair),
            "keys" => slots.Keys.Cast<object>(),
            _ => slots.Values,
        };
        Action mutate = change switch
        {
            "add" => () => slots.Add(9),
            "remove" => () => slots.Remove(2),
            _ => slots.Clear,
        };

        Assert.Throws<InvalidOperationException>(() =>
        {
            // The change is made while the first entry is in hand, so the failure comes from the
            // step to the second.
            foreach (var _ in entries)
                mutate();
        });
    }

    [Fact]
    public void AChangeOnTheLastEntryStillFailsTheEnumeration()
    {
        slots.Add(1);
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The only entry is gone after the first pass, so it is the step that would end the
            // walk that has to throw.
            foreach (var (key, _) in slots)
                slots.Remove(key);
        });
    }

    [Fact]
    public void AFailedAddOrRemoveIsNoChange()
    {
        slots.Add(5);
        var walked = new List<int>();
        foreach (var (key, _) in slots)
        {
            // Neither call alters the content, so the walk must still end normally after its one
            // entry.
            Assert.Throws<ArgumentException>(() => slots.Add(5));
            Assert.False(slots.Remove(7));
            walked.Add(key);
        }
        Assert.Equal([5], walked);
    }

    [Fact]
    public void FreedPlacesAreReusedLatestFirstAndClearForgetsThem()
    {
        foreach (var key in new[] { 1, 2, 3 })
            slots.Add(key);
        slots.Remove(2);
        slots.Add(9);
        // Key 9 takes the place that 2 left, between 1 and 3, rather than the end.
        Assert.Equal([1, 9, 3], slots.Keys);
        Assert.Equal(slots.Keys, slots.Select(pair => pair.Key));

        slots.Remove(1);
        slots.Remove(3);
        slots.Add(4);
        slots.Add(5);
        // Place 0 was freed first and place 2 last, so 4 goes to place 2 and 5 to place 0.
        Assert.Equal([5, 9, 4], slots.Keys);

        slots.Clear();
        slots.Add(7);
        slots.Add(6);
        Assert.Equal([7, 6], slots.Keys);
    }

    [Fact]
    public void EventsFollowOnlyTheChangesMade()
    {
        var seen = new List<string>();
        slots.Added += (key, _) => seen.Add($"added {key}");
        slots.Removed += key => seen.Add($"removed {key}");
        slots.Cleared += () => seen.Add("cleared");

        slots.Clear();
        var first = slots.Add(5);
        Assert.Throws<ArgumentException>(() => slots.Add(5));
        Assert.False(slots.Remove(6));
        Assert.True(slots.Remove(5));

        // Clearing an empty dictionary still raises Cleared, while the duplicate add and the
        // missed removal raise nothing.
        Assert.Equal(["cleared", "added 5", "removed 5"], seen);
        Assert.DoesNotContain(first, slots.Values);
    }
}
