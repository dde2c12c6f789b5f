/*
 * Checks that a world filter holds the entities matching its masks, keeps them in order and stays
 * stable while it is walked. Open enumerators hold changes back until the last one is disposed, so
 * the tests take them with using or foreach and change entities in between. One test compares the
 * filter with a plain recomputation after random changes; the last works on FilterMask values
 * alone, without entities.
 */
using CsCheck;

namespace QOVA.Tests.Filters;

public sealed class FilterTests : WorldFixture
{
    private static readonly FilterMask Alpha = new(QMasks.ProbeAlpha);
    private static readonly FilterMask Beta = new(QMasks.ProbeBeta);
    private static readonly FilterMask Both = new(QMasks.ProbeAlpha, QMasks.ProbeBeta);
    private static readonly FilterMask Gamma = new(QMasks.ProbeGamma);

    [Fact]
    public void QueriesDifferByMasksAndFlagsAndEqualOnesShareAList()
    {
        var alpha = Spawn(new ProbeAlpha(), new ProbeGamma());
        var beta = Spawn(new ProbeBeta());
        var both = Spawn(new ProbeAlpha(), new ProbeBeta(), new ProbeGamma());

        Assert.Equal([alpha], World.Filter(Alpha, Beta).ToArray());
        Assert.Equal([beta], World.Filter(Beta, Alpha).ToArray());
        Assert.Equal([both], World.Filter(Both).ToArray());
        // includeAny asks for one mask of the set instead of the whole set, which lets in alpha
        // and beta too.
        Assert.Equal([alpha, beta, both], World.Filter(Both, includeAny: true).ToArray());
        // alpha holds Gamma and only half of Both: it is kept when the whole set is needed to
        // exclude, and dropped when any mask of it is enough.
        Assert.Equal([alpha], World.Filter(Gamma, Both, excludeAny: false).ToArray());
        Assert.Empty(World.Filter(Gamma, Both, excludeAny: true).ToArray());
        Assert.Empty(World.Filter(default(FilterMask)).ToArray());
        Assert.Same(World.Filter(Alpha), World.Filter(QMasks.ProbeAlpha));

        // The include-only query and the two-set one with nothing excluded match alike, yet are two lists.
        var twoSet = World.Filter(Alpha, default, includeAny: false, excludeAny: true);
        Assert.NotSame(World.Filter(Alpha), twoSet);
        Assert.Equal(World.Filter(Alpha).ToArray(), twoSet.ToArray());
    }

    [Fact]
    public void ChangesWaitForTheOutermostWalkAndAReturningEntityKeepsItsPlace()
    {
        var (returning, leaving, staying) = (Spawn(new ProbeAlpha()), Spawn(new ProbeAlpha()), Spawn(new ProbeAlpha()));
        var filter = World.Filter(Alpha);
        EntityRef joining;

        using (filter.GetEnumerator())
        {
            using (filter.GetEnumerator())
            {
                // Removed and added again within the walk, the entity must come out in its old
                // place, not at the end.
                returning.RemoveQovaComponent<ProbeAlpha>();
                returning.AddQovaComponent(new ProbeAlpha());
                leaving.QovaDestroy();
                joining = Spawn(new ProbeAlpha());
            }
            // The inner walk has ended but the outer is open, so the list still shows the
            // destroyed entity and lacks the new one.
            Assert.Equal([returning, leaving, staying], filter.ToArray());
        }

        Assert.Equal([returning, staying, joining], filter.ToArray());
    }

    [Fact]
    public void AnEntityRespawnedUnderItsGuidDuringAWalkReplacesTheOldOne()
    {
        var guid = Spawn(new ProbeAlpha()).GUID;
        var filter = World.Filter(Alpha);
        EntityRef respawned = default;

        foreach (var entity in filter)
        {
            entity.QovaDestroy();
            // Old and new entity share a GUID, so the held-back removal and addition must not
            // cancel out and leave the dead reference listed.
            respawned = Fill(World.EntityPool.Pop(guid: guid), new ProbeAlpha());
            respawned.Init();
        }

        Assert.Equal([respawned], filter.ToArray());
    }

    [Fact]
    public void ALazyQueryUnlocksTheFilterHoweverItEnds()
    {
        var entity = Spawn(new ProbeAlpha());
        var filter = World.Filter(Alpha);

        // Three endings: a query never enumerated, one stopped at its first hit and one whose
        // predicate throws. If a lock were left, the destruction below would be held back and
        // Count would stay 1.
        _ = filter.Where(_ => true);
        _ = filter.Where(_ => true).First();
        Assert.Throws<InvalidOperationException>(() => filter.Where(_ => throw new InvalidOperationException()).Any());
        entity.QovaDestroy();

        Assert.Equal(0, filter.Count);
    }

    [Fact]
    public void AfterAnyChangesAFilterHoldsExactlyTheMatchingEntities()
    {
        var filter = World.Filter(Both, Gamma, includeAny: true);
        var entities = new EntityRef[4];
        QOVAMask[] masks = [QMasks.ProbeAlpha, QMasks.ProbeBeta, QMasks.ProbeGamma];

        // Each sample makes 1 to 30 changes to four entities, with or without an open walk.
        // Entities carry over between samples, and a single thread is needed because the samples
        // share them and the world.
        Gen.Select(Gen.Bool, Gen.Select(Gen.Int[0, 3], Gen.Int[0, 3]).Array[1, 30])
            .Sample(
                (isWalked, changes) =>
                {
                    using (isWalked ? filter.GetEnumerator() : (IDisposable?)null)
                    {
                        foreach (var (who, what) in changes)
                            Change(ref entities[who], what);
                    }
                    // Compared after the walk is closed, when the held-back changes are in; the
                    // order is not checked.
                    Assert.Equivalent(
                        entities.Where(e => e.ContainsAnyFromMask(Both) && !e.ContainsMask(Gamma)).Select(e => e.GUID),
                        filter.ToArray().Select(e => e.GUID),
                        strict: true
                    );
                },
                threads: 1
            );

        void Change(ref EntityRef entity, int what)
        {
            // An empty slot is filled whatever was drawn; otherwise 0 to 2 toggle a component and
            // 3 destroys the entity.
            if (!entity.HasEntity)
                entity = Spawn();
            else if (what == masks.Length)
                entity.QovaDestroy();
            else if (entity.ContainsMask(masks[what]))
                entity.RemoveQovaComponent(masks[what]);
            else
                entity.AddQovaComponent(TypesMap.GetComponentFromFactory(masks[what].TypeHashCode));
        }
    }

    [Fact]
    public void FilterMasksHashByOrderCompareByTypeHashAndCloseUpOnSubtraction()
    {
        QOVAMask x = new(1, 100),
            y = new(2, 7),
            z = new(3, 9);

        Assert.Equal(-2005496647, default(FilterMask).GetHashCode());
        Assert.Equal(-71183001, new FilterMask(x, y).GetHashCode());
        Assert.NotEqual(new FilterMask(x, y), new FilterMask(y, x));
        // The changed Index does not matter, as masks are matched by type hash.
        Assert.True(new FilterMask(x, y).Contains(new FilterMask(y with { Index = 5 })));
        Assert.False(new FilterMask(x, y).ContainsAny(new FilterMask(z)));
        // Taking y from x, y, z moves z into the second slot and lowers Length from 3 to 2.
        Assert.Equal((new FilterMask(x, z), 2), (new FilterMask(x, y, z) - y, (new FilterMask(x, y, z) - y).Length));
        Assert.Equal(new FilterMask(x, y), new FilterMask(x, y) - z);

        // A mask past the counted slots is not taken out, so that the counted ones stay.
        var authored = new FilterMask(x, y) { Length = 1 };
        Assert.Equal((authored, 1), (authored - y, (authored - y).Length));

        // Taking out a counted mask closes up the counted slots and leaves the slots past them as they were.
        var closed = new FilterMask(x, y, z) { Length = 2 } - x;
        Assert.Equal((y, QOVAMask.Empty, z, 1), (closed.Mask01, closed.Mask02, closed.Mask03, closed.Length));
    }
}
