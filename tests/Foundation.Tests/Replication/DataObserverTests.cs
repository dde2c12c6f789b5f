/*
 * Checks how observers report changes in a data tree. An observer raises Changed once, then stays
 * marked and silent until CompleteChanges opens the next cycle. Observe builds, subscribes and
 * activates, and AssertReports runs one change in a fresh cycle and checks both the mark and the
 * count. Later tests let subscribers complete or deactivate the observer from inside its own
 * event.
 */
namespace Foundation.Tests;

public sealed class DataObserverTests
{
    private readonly Player player = Player.Sample();
    private int reports;

    [Fact]
    public void ActivationReportsAndEachCycleReportsOnce()
    {
        // Activation itself marks the observer and raises the one report; the level change falls
        // into the same cycle and adds none.
        var observer = Observe(player);
        player.Level.Value = 4;
        Assert.Equal(1, reports);

        observer.CompleteChanges();
        Assert.False(observer.IsMarkChanged);
        // Two assignments in the new cycle add one report between them, taking the total from 1 to
        // 2.
        player.Level.Value = 4;
        player.Scores[1].Value = 1;
        Assert.Equal(2, reports);

        // The second change of the last cycle was not reported, yet its path must have been re-armed.
        AssertReports(observer, () => player.Scores[1].Value = 2);
    }

    [Fact]
    public void ChildrenOutsideThePolicyAreNotObserved()
    {
        var observer = Observe(player, SampleData.Only("name"));

        AssertReports(observer, () => player.Level.Value = 4, expected: false);
        AssertReports(observer, () => player.Name.Value = null);
    }

    [Fact]
    public void ItemsAreFollowedOnlyWhileTheyAreInTheList()
    {
        // The items are kept in variables so that they can still be changed after they leave the
        // list.
        var (first, second) = (player.Scores[0], player.Scores[1]);
        var observer = Observe(player.Scores);

        AssertReports(observer, () => player.Scores.Remove(first));
        AssertReports(observer, () => first.Value = 1, expected: false);
        AssertReports(observer, () => second.Value = 1);
        AssertReports(observer, () => player.Scores.Add());
        AssertReports(observer, () => player.Scores[1].Value = 1);
        AssertReports(observer, player.Scores.Clear);
        AssertReports(observer, () => second.Value = 2, expected: false);
    }

    [Fact]
    public void ADictionaryRecordsTheNetChangeOfItsKeys()
    {
        var slots = player.Slots;
        slots.Add(6);
        var observer = (DictionaryDataObserver<BoolData>)Observe(slots);
        observer.CompleteChanges();

        // Starting from keys 5 and 6, adding and removing 2 cancels out. Removing and adding 5
        // leaves it neither added nor removed, but its item is new and so counts as changed.
        slots.Add(1);
        slots.Add(2);
        slots.Remove(2);
        slots.Remove(5);
        slots.Add(5);
        slots.Remove(6);
        Assert.Equal([1], observer.AddedKeys);
        Assert.Equal([6], observer.RemovedKeys);
        Assert.Equal([1, 5], observer.ChangedItems.Keys.Order());

        var cleared = slots[1];
        AssertReports(observer, slots.Clear);
        Assert.Equal([1, 5], observer.RemovedKeys.Order());
        AssertReports(observer, () => cleared.Value = true, expected: false);
    }

    [Fact]
    public void ASubscriberThatCompletesAtOnceHearsEveryLeafOfAnUpdate()
    {
        var observer = Observe(player);
        observer.CompleteChanges();
        // Runs after the counting handler and opens a new cycle at once, so each further leaf
        // reports again.
        observer.Changed += changed => changed.CompleteChanges();
        reports = 0;

        player.ReadWhole(player.Whole());

        // Flag, level, name, two scores and one slot, although the update brings the values
        // already held.
        Assert.Equal(6, reports);
    }

    [Fact]
    public void ASubscriberMayDeactivateInTheMiddleOfAChangeAndActivateLater()
    {
        var observer = Observe(player);
        observer.CompleteChanges();
        observer.Changed += Deactivate;

        player.Scores.Add();
        Assert.False(observer.IsMarkChanged);
        // Activation raises Changed, so the handler deactivates the observer again before Activate
        // returns, and the update below goes unheard.
        observer.Activate();
        reports = 0;
        player.ReadWhole(new Player().Whole());
        Assert.Equal(0, reports);

        observer.Changed -= Deactivate;
        observer.Activate();
        AssertReports(observer, () => player.Slots.Add(1));

        static void Deactivate(IDataObserver changed) => changed.Deactivate();
    }

    [Fact]
    public void ASubscriberThatDeactivatesDuringActivationLeavesNoItemBehind()
    {
        player.Slots.Add(3);
        var list = (ListDataObserver<IntData>)new DataObserverBuilder().Build(player.Scores, SampleData.All);
        var map = new DataObserverBuilder().Build(player.Slots, SampleData.All);
        foreach (var observer in new[] { list, map })
        {
            // Subscribed before Activate, so the observer is switched off while it is still being
            // activated; it must not keep following items after that.
            observer.Changed += Deactivate;
            observer.Activate();
            Assert.False(observer.IsMarkChanged);
        }

        Assert.Empty(list);
        // These changes would mark an observer that still followed its data.
        player.Scores.Add();
        player.Scores.RemoveAt(0);
        player.Slots.Remove(3);
        Assert.False(list.IsMarkChanged || map.IsMarkChanged);

        static void Deactivate(IDataObserver changed) => changed.Deactivate();
    }

    private IDataObserver Observe(IData data, IPolicy? policy = null)
    {
        var observer = new DataObserverBuilder().Build(data, policy ?? SampleData.All);
        // Subscribing comes before Activate so that the activation report is counted too.
        observer.Changed += _ => reports++;
        observer.Activate();
        return observer;
    }

    private void AssertReports(IDataObserver observer, Action change, bool expected = true)
    {
        // Completing first clears a mark left by activation or an earlier step, which would
        // otherwise swallow the report under test.
        observer.CompleteChanges();
        reports = 0;
        change();
        Assert.Equal((expected, expected ? 1 : 0), (observer.IsMarkChanged, reports));
    }
}
