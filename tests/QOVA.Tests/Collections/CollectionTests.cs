/*
 * Checks the collection helpers: the serialized dictionary, the concurrency list, the ring buffer,
 * reactive values, guarded insertion, approximate equality and merging by key. Most tests run a
 * short script of operations and compare the outcome or the announced events with a literal. The
 * concurrency list is instead run beside a plain List as a model, using random changes. WalkLog
 * and Item are small implementations of the interfaces that the list and the merge call back into.
 */
using CsCheck;

namespace QOVA.Tests.Collections;

public sealed class CollectionTests
{
    [Fact]
    public void AStoredDictionaryLoadsItsPairsUpToTheShorterListAndTheLastOfARepeatedKey()
    {
        // Four keys meet three values, so "c" is dropped, and the second "a" overwrites 1 with 3.
        var map = new EngineSerializedDictionary<string, int> { keyData = ["a", "b", "a", "c"], valueData = [1, 2, 3] };
        map.OnAfterDeserialize();
        Assert.Equal([new("a", 3), new("b", 2)], map.OrderBy(pair => pair.Key));

        // Writing the pairs back and loading them into a second dictionary must give equal
        // contents, which proves that the two hooks agree on the list layout.
        map.OnBeforeSerialize();
        var loaded = new EngineSerializedDictionary<string, int> { keyData = map.keyData, valueData = map.valueData };
        loaded.OnAfterDeserialize();
        Assert.Equal(map, loaded);

        var empty = new EngineSerializedDictionary<string, int>();
        empty.OnBeforeSerialize();
        empty.OnAfterDeserialize();
        Assert.Empty(empty);
    }

    [Fact]
    public void AConcurrencyListActsLikeAListAndKeepsTwoClearedSpareSlots() =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[1, 20])
            .Array[0, 60]
            .Sample(changes =>
            {
                // Kind 0 removes and kinds 1 and 2 insert, so about two changes in three are
                // insertions and the list tends to grow. Values of 1 to 20 repeat often enough for
                // removals to find a match.
                var (list, model) = (new ConcurrencyList<int>(), new List<int>());
                foreach (var (kind, value) in changes)
                {
                    if (kind == 0)
                    {
                        Assert.Equal(model.Remove(value), list.Remove(value));
                        continue;
                    }
                    // The remainder keeps the index between 0 and Count inclusive, so appending is
                    // covered too: value 7 in a list of 3 gives index 3, the end.
                    list.Insert(value % (list.Count + 1), value);
                    model.Insert(value % (model.Count + 1), value);
                }

                Assert.Equal(model, list.ToArray());
                Assert.Equal(
                    (model.FirstOrDefault(), model.LastOrDefault()),
                    (list.FirstOrDefault(), list.LastOrDefault())
                );
                // The backing array must reach at least two slots past Count, even when the list
                // is empty, and those slots must hold the default value. Inserted values start at
                // 1, so a leftover would show up as non-zero.
                Assert.Equal([0, 0], list.DirectAccess()[list.Count..(list.Count + 2)]);
                Assert.Throws<ArgumentOutOfRangeException>("index", () => list.RemoveAt(list.Count));
            });

    [Fact]
    public void ACircularBufferOverwritesTheOtherEnd()
    {
        var ring = new CircularBuffer<int>(3, [1, 2, 3]);

        // The buffer is full, so pushing 4 at the back drops 1 from the front. The contents then
        // wrap around the array, which is why they come back as two segments.
        ring.PushBack(4);
        Assert.Equal(
            [
                [2, 3],
                [4],
            ],
            ring.ToArraySegments().Select(segment => segment.ToArray())
        );
        // Each push at the front now drops the back element: 9 pushes out 4, then 8 pushes out 3,
        // leaving 8, 9, 2.
        ring.PushFront(9);
        ring.PushFront(8);
        Assert.Equal([8, 9, 2], ring.ToArray());
        Assert.Equal(
            "Cannot access index 3. Buffer size is 3",
            Assert.Throws<IndexOutOfRangeException>(() => ring[3]).Message
        );

        ring.PopFront();
        ring.PopBack();
        // With one element left, front and back are the same item. The next pop empties the
        // buffer, after which both popping and indexed writing must throw.
        Assert.Equal((9, 9), (ring.Front(), ring.Back()));
        ring.PopBack();
        Assert.Equal(
            "Cannot take elements from an empty buffer.",
            Assert.Throws<InvalidOperationException>(ring.PopFront).Message
        );
        Assert.Equal(
            "Cannot access index 0. Buffer is empty",
            Assert.Throws<IndexOutOfRangeException>(() => ring[0] = 1).Message
        );
    }

    [Fact]
    public void AReactiveValueAnnouncesOnlyChangesUntilItIsDisposed()
    {
        List<float> raised = [];
        var value = new ReactiveValue<float>();
        value.OnChange += raised.Add;

        // The value starts at 0, which equals -0, so the first write is silent. The second NaN is
        // silent as well, so equality here must treat NaN as equal to itself, unlike the ==
        // operator.
        foreach (var next in new[] { -0f, float.NaN, float.NaN, 1 })
            value.CurrentValue = next;
        // Signal announces the current value without a change, which accounts for the second 1 in
        // the expected list. The write after Dispose raises nothing.
        value.Signal();
        value.Dispose();
        value.CurrentValue = 2;

        Assert.Equal([float.NaN, 1, 1], raised);
    }

    [Theory]
    [InlineData(0, 10, new[] { 12, 11, -3, float.NaN }, new float[] { 10, 0 })]
    [InlineData(10, 5, new float[] { 7, 3, 12 }, new float[] { 5, 10, 5 })]
    public void AClampedValueTestsItsMaximumFirst(float min, float max, float[] written, float[] announced)
    {
        List<float> raised = [];
        // The start value of 20 lies above the maximum in both cases, yet the first write is
        // announced as a change to the maximum, so it was not clamped beforehand. With min 10 and
        // max 5, 7 becomes 5 because the maximum is tested first, while 3 passes that test and is
        // raised to 10.
        var value = new ReactiveValueClamped<float>(20, min, max);
        value.OnChange += raised.Add;

        foreach (var next in written)
            value.CurrentValue = next;

        Assert.Equal(announced, raised);
    }

    [Fact]
    public void ASerializedDictionaryLoadsWholePairsAndTheLastValueOfAKey()
    {
        var map = new EngineSerializedDictionary<string, int> { keyData = ["a", "b", "a", "c"], valueData = [1, 2, 3] };

        map.OnAfterDeserialize();
        // Saving replaces the stored lists instead of appending to them: four keys and three
        // values shrink to the two pairs held.
        map.OnBeforeSerialize();

        Assert.Equal([("a", 3), ("b", 2)], map.keyData.Zip(map.valueData));
    }

    [Fact]
    public void AFilteredSequenceHoldsTheListsWalkFromItsFirstStepToItsEnd()
    {
        var walks = new WalkLog();
        var list = new ConcurrencyList<int>(walks);
        var asked = new List<int>();
        var evens = list.Where(item =>
        {
            asked.Add(item);
            return item % 2 == 0;
        });

        // Building the filter must not start a walk; only enumerating it does. Even an empty list
        // then reports one start and one end.
        Assert.Empty(walks);
        Assert.Empty(evens);
        Assert.Equal(["begun", "ended"], walks);

        foreach (var item in (int[])[1, 2, 4])
            list.Add(item);
        walks.Clear();
        // First stops at 2, so the predicate is never asked about 4, and leaving early must still
        // report the end of the walk.
        Assert.Equal(2, evens.First());
        Assert.Equal([1, 2], asked);
        Assert.Equal(["begun", "ended"], walks);

        walks.Clear();
        Assert.Equal([2, 4], evens.ToArray());
        Assert.Equal([2, 4], evens.ToArray());
        Assert.Equal(["begun", "ended", "begun", "ended"], walks);

        walks.Clear();
        // A predicate that throws partway through must also close the walk; otherwise the listener
        // would see a start with no matching end.
        Assert.Throws<InvalidOperationException>(() =>
            list.Where(item => item == 2 ? throw new InvalidOperationException() : false).ToArray()
        );
        Assert.Equal(["begun", "ended"], walks);
        using var enumerator = evens.GetEnumerator();
        Assert.Throws<NotSupportedException>(enumerator.Reset);
    }

    [Fact]
    public void GuardedInsertionsChangeOnlyWhatTheyMust()
    {
        List<string> list = ["a", "b", "a"];

        list.AddUniqueElement("b");
        list.AddUniqueElement("c");
        Assert.Equal(["a", "b", "a", "c"], list);
        Assert.False(list.AddOrRemoveElement("c", add: true));
        // Only the first "a" is removed. The result tells whether the list changed, so adding a
        // present item or removing an absent one gives false.
        Assert.True(list.AddOrRemoveElement("a", add: false));
        Assert.Equal(["b", "a", "c"], list);
        Assert.False(list.AddOrRemoveElement("d", add: false));

        var map = new Dictionary<int, string> { [1] = "one" };
        map.AddOrReplace(1, "uno");
        map.AddOrReplace(2, "two");
        Assert.Equal([(1, "uno"), (2, "two")], map.Select(pair => (pair.Key, pair.Value)));
    }

    /// <summary>
    /// The comparison is strict, so a tolerance of 0 rejects even 3 against 3. NaN fails too, since
    /// its difference from anything is NaN.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.00005f, 0.0001f, true)]
    [InlineData(1f, 1.0001f, 0.0001f, false)]
    [InlineData(3f, 3f, 0f, false)]
    [InlineData(float.NaN, float.NaN, 1f, false)]
    public void ApproximateEqualityIsStrictlyBelowTheTolerance(
        float value,
        float target,
        float tolerance,
        bool equal
    ) => Assert.Equal(equal, value.EqualsApprox(target, tolerance));

    // A letter is the key. The prefix is the action: = replace, + merge, - remove, ^ from parent.
    [Theory]
    [InlineData("A1 B1|A2", "", "A2 B1")]
    [InlineData("", "=A1 +B1 -C1 ^D1", "A1 B1")]
    [InlineData("A1 B1", "-A2 =D1 =E1", "D1 B1 E1")]
    [InlineData("A1 B1|A2", "+A3 ^B2", "A3(A1,A2) B1")]
    [InlineData("A1", "=A2 +A3", "A3(A1,A2)")]
    public void ListsMergeWithTheirParentsByKey(string parents, string source, string expected)
    {
        // The position of the prefix in "=+-^" is cast to the enum, so the string must keep the
        // order of the enum's values. Parent words have no prefix and keep the default action.
        var merged = Words(source)
            .Select(word => new Item(word[1..]) { MergingAction = (MergingAction)"=+-^".IndexOf(word[0]) })
            .Merge<Item, char>(parents.Split('|').Select(parent => Words(parent).Select(word => new Item(word))));

        // Order is checked as well as content. For parents A1 B1 and source -A2 =D1 =E1, D1 takes
        // the place that A vacated and E1 goes to the end, giving D1 B1 E1.
        Assert.Equal(Words(expected), merged.Select(item => item.Text));

        static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    private sealed record Item(string Text) : IMergableListItem<Item, char>
    {
        public event Action? MergeIDChanged
        {
            add { }
            remove { }
        }

        public event Action? MergingActionChanged
        {
            add { }
            remove { }
        }

        public char MergeID => Text[0];

        public IEnumerable<MergingAction> AvailableMergingActions { get; set; } = [];

        public MergingAction MergingAction { get; set; }

        public Item? MergeResult { get; set; }

        /// <summary>
        /// Spells out the merged items in the order received, so A3(A1,A2) shows that A3 was merged
        /// over A1 and then A2.
        /// </summary>
        public Item Merge(IEnumerable<Item> items) =>
            new($"{Text}({string.Join(',', items.Select(item => item.Text))})");
    }

    /// <summary>
    /// Being both the log and the listener lets a test compare the walk events directly as a list.
    /// </summary>
    private sealed class WalkLog : List<string>, IConcurrencyListListener
    {
        public void OnEnumerationStarted() => Add("begun");

        public void OnEnumerationEnded() => Add("ended");
    }
}
