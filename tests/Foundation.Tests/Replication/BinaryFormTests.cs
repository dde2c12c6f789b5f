/*
 * Checks the two binary forms of replicated data: the whole form, and the changed form that
 * DataReplica writes by comparing a source with its own copy of what was last sent. Sender,
 * replica and receiver must start from equal states and apply the same updates in order, because a
 * change only makes sense on top of the previous one. Fixed byte strings pin the layout, and
 * random mutations and random bytes test the rest.
 */
using CsCheck;
using static Foundation.Tests.SampleData;

namespace Foundation.Tests;

public sealed class BinaryFormTests
{
    /// <summary>
    /// Bit 0 is the flag, four bits hold level 3 as 2, and a presence bit and the name's byte count
    /// follow. The scores, the slot count and key 5 fill the rest of the first word. The name's
    /// bytes 61 62 come next, and the final 01 is the value of slot 5, pushed into a second word.
    /// </summary>
    private const string WholeSample = "A5 20 D9 21 0A 00 00 00 61 62 01";
    /// <summary>
    /// One bit per child says whether it changed: 0 for flag, 1 for level with four bits holding 6
    /// for 7, 0 for name and scores, 1 for slots. Slots then list one removed key, 5, and one
    /// changed item, 2 with False.
    /// </summary>
    private const string ChangedSample = "1A A3 00 00 00 10 02 00 00 00";

    [Fact]
    public void TheWholeFormReplacesWhatTheReceiverHeld()
    {
        var receiver = new Player();
        receiver.Slots.Add(1);
        var firstScore = receiver.Scores.Add();
        receiver.Scores.Add();
        receiver.Scores.Add();

        Assert.Equal(WholeSample, Hex.Of(Player.Sample().Whole()));
        Assert.True(receiver.ReadWhole(Hex.Bytes(WholeSample)));
        Assert.Equal("{flag:True level:3 name:ab scores:[50 7] slots:{5:True}}", receiver.Print());
        // Items that survive are updated in place; only the surplus third score and slot 1 are
        // dropped.
        Assert.Same(firstScore, receiver.Scores[0]);
    }

    [Fact]
    public void TheChangedFormCarriesOnlyTheDifference()
    {
        var sender = Player.Sample();
        var replica = new DataReplica(new Player(), All);
        // Writing the whole form also brings the replica up to date, so the changes below are
        // measured against it.
        Assert.Equal(WholeSample, Hex.Of(Written(stream => replica.WriteWhole(sender, stream))));

        sender.Level.Value = 7;
        sender.Slots.Remove(5);
        sender.Slots.Add(2);
        Assert.True(replica.HasChanges(sender));
        Assert.Equal(ChangedSample, Hex.Of(Written(stream => replica.WriteChanges(sender, stream))));

        var receiver = Player.Sample();
        Assert.True(receiver.ReadChanges(Hex.Bytes(ChangedSample)));
        Assert.Equal("{flag:True level:7 name:ab scores:[50 7] slots:{2:False}}", receiver.Print());
    }

    [Fact]
    public void ARandomlyMutatedTreeSentAsChangesArrivesEqual() =>
        Gen.Int.Sample(
            seed =>
            {
                var random = new Random(seed);
                var (server, client) = (new Guild(), new Guild());
                var replica = new DataReplica(new Guild(), All);
                // A round may have no mutation at all, and its empty update must still read back.
                // HasChanges is false afterwards because WriteChanges has updated the replica.
                for (var round = 0; round < 20; round++)
                {
                    for (var left = random.Next(6); left > 0; left--)
                        Mutate(server, random);

                    Assert.True(client.ReadChanges(Written(stream => replica.WriteChanges(server, stream))));
                    Assert.Equal(server.Print(), client.Print());
                    Assert.False(replica.HasChanges(server));
                }
            },
            iter: 300
        );

    [Fact]
    public void ChildrenOutsideThePolicyAreNeitherSentNorTouched()
    {
        // Both sides need the same policy, since the data names no children and a reader expecting
        // others would misplace the bits. The sender's flag is true, yet the receiver keeps False.
        var policy = Only("level", "scores");
        var (sender, receiver) = (Player.Sample(), new Player());
        var replica = new DataReplica(new Player(), policy);

        Assert.True(receiver.ReadWhole(Written(stream => replica.WriteWhole(sender, stream)), policy));
        sender.Name.Value = "other";
        Assert.False(replica.HasChanges(sender));
        sender.Scores.RemoveAt(0);
        Assert.True(receiver.ReadChanges(Written(stream => replica.WriteChanges(sender, stream)), policy));

        Assert.Equal("{flag:False level:3 name:- scores:[7] slots:{}}", receiver.Print());
    }

    /// <summary>
    /// With three entries the index takes two bits: 05 is flag 1 and index 2, hence c, while 07
    /// asks for index 3 and is refused. A table of one needs no index bits, so FF still gives a. A
    /// dash means no reference, null a failed read.
    /// </summary>
    [Theory]
    [InlineData("a b c", "05", "c")]
    [InlineData("a b c", "00", "-")]
    [InlineData("a b c", "07", null)]
    [InlineData("a", "FF", "a")]
    [InlineData("", "01", null)]
    public void AReferenceIsAPresenceFlagAndAnIndexIntoItsTable(string ids, string hex, string? expected)
    {
        var reference = new ReferenceData<Access>(Access.Table(ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

        Assert.Equal(expected, reference.ReadWhole(Hex.Bytes(hex)) ? reference.Print() : null);
    }

    [Fact]
    public void TheCapacitySetsOnlyTheWidthOfTheCount()
    {
        // Capacity 4 gives a 3-bit count, which can hold 5; five zero scores of 7 bits follow.
        var scores = new Player().Scores;
        Assert.True(scores.ReadWhole(Hex.Bytes("05 00 00 00 00")));
        Assert.Equal(5, scores.Count);
    }

    [Fact]
    public void ForeignInputNeverThrowsAndCannotOutgrowItself() =>
        Gen
            .Byte.Array[0, 80]
            .Sample(
                bytes =>
                {
                    new Guild().ReadWhole(bytes);
                    new Guild().ReadChanges(bytes);
                    // A BoolData takes one bit, so the count cannot exceed the bits supplied, plus
                    // at most one word of zero padding.
                    var unbounded = new ListData<BoolData>(int.MaxValue, () => new BoolData(false));
                    unbounded.ReadWhole(bytes);
                    return unbounded.Count <= 8 * bytes.Length + 64;
                },
                iter: 2000
            );

    /// <summary>
    /// Makes one random change. Filling the crest's span alters the array in place, so a replica
    /// comparing only references would miss it. Indexing History with Next(5) is valid because that
    /// branch runs only from five items up.
    /// </summary>
    private static void Mutate(Guild guild, Random random)
    {
        Access?[] accesses = [null, .. Access.All];
        byte[]?[] crests = [null, [], [1], [1, 2]];
        Action[] mutations =
        [
            () => Mutate(guild.Members.GetOrAdd(random.Next(6)), random),
            () => guild.Members.Remove(random.Next(6)),
            () => Mutate(guild.History.Count < 5 ? guild.History.Add() : guild.History[random.Next(5)], random),
            () => RemoveAny(guild.History, random),
            () => guild.Access.Value = accesses[random.Next(accesses.Length)],
            () => guild.Totals[random.Next(guild.Totals.Count)].Value = random.NextInt64() - 1,
            () => guild.Crest.Value = crests[random.Next(crests.Length)],
            () => guild.Crest.Value.AsSpan().Fill((byte)random.Next(3)),
            () => guild.Share.Value = random.NextDouble(),
            () => guild.Tier.Value = (byte)random.Next(2, 201),
        ];
        mutations[random.Next(mutations.Length)]();
    }

    /// <summary>
    /// Upper bounds of Next are exclusive: levels run from 1 to 10, scores from 0 to 100 and names
    /// to 12 characters.
    /// </summary>
    private static void Mutate(Player player, Random random)
    {
        Action[] mutations =
        [
            () => player.Flag.Value = !player.Flag.Value,
            () => player.Level.Value = random.Next(1, 11),
            () => player.Name.Value = random.Next(3) == 0 ? null : new string('é', random.Next(13)),
            () => (player.Scores.Count < 4 ? player.Scores.Add() : player.Scores[0]).Value = random.Next(101),
            () => RemoveAny(player.Scores, random),
            () => player.Slots.GetOrAdd(random.Next(8)).Value = random.Next(2) == 0,
            player.Slots.Clear,
        ];
        mutations[random.Next(mutations.Length)]();
    }

    private static void RemoveAny(IListData<IData> list, Random random)
    {
        // On an empty list Next(0) returns 0, and there is no item 0 to remove.
        if (list.Count > 0)
            list.RemoveAt(random.Next(list.Count));
    }
}
