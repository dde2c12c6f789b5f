/*
 * Pins the MessagePack form of rules, vectors and grids, and how reading treats short, overlong,
 * unknown and damaged input. AssertBytes compares a value with spaced hex and Read decodes such
 * hex, both from WireHex, while Wire works on raw bytes. A value written as its interface or base
 * type is wrapped as an array of kind and body; written as its own type, it is the body alone. The
 * body is an array in which position identifies the field, so reordering fields breaks these
 * tests.
 */
using CsCheck;
using MessagePack;
using static Parvel.Game.Tests.WireHex;

namespace Parvel.Game.Tests;

public sealed class RuleFormatTests
{
    /// <summary>
    /// Mixes lists, single children, a leaf with ids and a leaf with a vector. The round-trip test
    /// and the damage test both start from its bytes.
    /// </summary>
    private static readonly IPredicate Tree = new AndPredicate
    {
        Predicates =
        [
            new NotPredicate { Predicate = new StatusPredicate { StatusID = StatusIdentifierMap.StunStatus } },
            new OrPredicate
            {
                Predicates =
                [
                    new SwapPredicate { Predicate = new InHandStackPredicate { ids = [CountersMap.LogGoods] } },
                    new TargetsAoeFilter { Radius = 3, Offset = new(1, 2, 3) },
                ],
            },
        ],
    };

    [Fact]
    public void Records_have_their_agreed_bytes()
    {
        // The cast selects the wrapped form: 92 is the pair, d2 00000002 the kind as a full 32-bit
        // integer, and 93 the body with 5, 100 and 50. Without the cast only the body would be
        // written.
        AssertBytes(
            "92 d2 00000002 93 05 ca42c80000 ca42480000",
            (ICounter)
                new SecuredCounter
                {
                    Id = 5,
                    Default = 100,
                    Amount = 50,
                }
        );
        AssertBytes(
            "95 05 ca3f800000 ca40000000 ca3fc00000 ca3fc00000",
            new CounterRange
            {
                Id = 5,
                DefaultMin = 1,
                DefaultMax = 2,
                Amount = 1.5f,
                DefaultAmount = 1.5f,
            }
        );
        AssertBytes(
            "92 d2 00000000 94 ca41200000 02 01 05",
            (IModifier)new Modifier(10, ModifierCalculationType.Multiply, ModifierValueType.Percent, 5)
        );
        // Eleven slots are written even when nothing is set. The GUID travels as text: d9 24
        // announces a string of 36 bytes.
        AssertBytes(
            $"9b 00 d924 {Convert.ToHexString("00000000-0000-0000-0000-000000000000"u8)} c0 00 00 c0 c0 c2 c2 c0 00",
            new ModifierData()
        );
        AssertBytes(
            "92 d2 00000074 94 c2 c0 96000000000000 96000000000000",
            (IPredicate)new FindTargetByFilterPredicate()
        );
        // Less is written as its number, 4, and 300 no longer fits one byte, so it becomes cd
        // 012c. The unset third field still takes a slot as nil, which keeps the fourth in place.
        AssertBytes(
            "94 07 cd012c c0 04",
            new CompareCountersPredicate
            {
                CounterId = 7,
                CounterToCheckId = 300,
                CalculationType = PredicateCheckType.Less,
            }
        );
        AssertBytes("92 c0 92 d2 00000000 90", new SwapPredicate { Predicate = new TruePredicate() });
        AssertBytes("93 02 01 cd012c", new ClassInfo(2, 1, 300));
        AssertBytes("ff", FactionsMask.All);
        AssertBytes(
            "92 d2 00000000 93 07 93 ca00000000 ca00000000 ca00000000 ca3f800000",
            (ActionPoint)new CircleActionPint { Weight = 7, Radius = 1 }
        );
    }

    [Fact]
    public void A_nested_predicate_tree_survives_a_round_trip()
    {
        var read = Wire.Deserialize<IPredicate>(Wire.Serialize(Tree));

        // Asserting the types on the way down shows that each wrapper gave back its own class; the
        // byte comparison below then covers the fields not looked at here.
        var branches = Assert.IsType<OrPredicate>(Assert.IsType<AndPredicate>(read).Predicates![1]).Predicates!;
        Assert.Equal(
            [CountersMap.LogGoods],
            Assert.IsType<InHandStackPredicate>(Assert.IsType<SwapPredicate>(branches[0]).Predicate).ids!
        );
        Assert.Equal(Wire.Serialize(Tree), Wire.Serialize(read));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_an_unknown_kind_reads_as_null()
    {
        // An empty array sets no field, and 91 03 sets only the first, so the remaining fields
        // keep what their initializers gave them.
        Assert.Equal(PredicateCheckType.GreaterOrEqual, Read<CounterPredicate>("90").CalculationType);
        Assert.Equal(15_000, Read<EndGamePhaseConfig>("91 03").DurationMs);
        // Kind 0x32 is unknown here, so its body of three numbers is skipped and the result is
        // null instead of an exception.
        Assert.Null(Read<IPredicate>("92 32 93 01 02 03"));
    }

    /// <summary>
    /// The input is the head, 200,000 copies of the level and a closing nil. A reader that recursed
    /// without a limit would overflow the stack, which .NET cannot catch and which would end the
    /// whole test run.
    /// </summary>
    [Theory]
    [InlineData("", "92 01 91")] // a NotPredicate in a NotPredicate, and so on
    [InlineData("92 32", "91")] // arrays in the skipped body of an unknown kind
    [InlineData("92 00", "91")] // arrays in the skipped body of a predicate without fields
    [InlineData("92 78 92 01", "91")] // arrays in an extra element
    public void Endless_nesting_is_an_ordinary_error(string head, string level) =>
        Assert.Throws<MessagePackSerializationException>(() =>
            Read<IPredicate>(head + string.Concat(Enumerable.Repeat(level, 200_000)) + "c0")
        );

    [Fact]
    public void Damaged_predicates_read_or_fail_as_ordinary_errors()
    {
        var sound = Wire.Serialize(Tree);
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte)
            .Sample(
                (position, value) =>
                {
                    // Each sample damages one byte of a fresh copy, so damage never adds up.
                    // Returning false, or any exception other than MessagePack's own, fails the
                    // test.
                    byte[] damaged = [.. sound];
                    damaged[position] = value;
                    return Record.Exception(() => Wire.Deserialize<IPredicate>(damaged))
                        is null
                            or MessagePackSerializationException;
                },
                iter: 2000
            );
    }

    /// <summary>
    /// The rows give a width of -1, 65536 by 65536 (whose product wraps to 0 in 32 bits), 4097 by
    /// 4097, two cells for a single place, and a size without a list of cells.
    /// </summary>
    [Theory]
    [InlineData("93 ff 02 90")]
    [InlineData("93 ce00010000 ce00010000 90")]
    [InlineData("93 cd1001 cd1001 90")] // just above the cap, yet small enough to allocate
    [InlineData("93 01 01 92 c0 c0")]
    [InlineData("92 02 03")]
    public void A_grid_of_impossible_size_is_refused(string nodes) =>
        Assert.Throws<MessagePackSerializationException>(() => Read<GridInfo>("94 90 90 01" + nodes));

    [Fact]
    public void Vectors_matrices_and_cells_have_their_agreed_bytes()
    {
        const string zero = "93 ca00000000 ca00000000 ca00000000";
        AssertBytes("93 ca3f800000 ca40000000 ca40400000", new Vector3Serialize(1, 2, 3));
        AssertBytes("92 ca3f000000 cabf800000", new Vector2Serialize(0.5f, -1));
        // A missing Y stays 0, and whole numbers are accepted where floats are written. Nil is
        // refused because a struct has no null; the text is searched in ToString since the message
        // may sit in an inner exception.
        Assert.Equal(new Vector2Serialize(0.5f, 0), Read<Vector2Serialize>("91 ca3f000000"));
        Assert.Equal(default, Read<Vector2Serialize>("90"));
        Assert.Equal(new Vector2Serialize(1, 2), Read<Vector2Serialize>("92 01 02"));
        Assert.Contains(
            "typecode is null, struct not supported",
            Assert.ThrowsAny<Exception>(() => Read<Vector2Serialize>("c0")).ToString()
        );

        // Three header bytes and sixteen floats of five bytes make 83. The ones stand at 0, 5, 10
        // and 15, the diagonal of a four by four matrix.
        var identity = Wire.Serialize(Matrix4x4.Identity.AsSerializedMatrix());
        Assert.Equal((83, "DC0010"), (identity.Length, Convert.ToHexString(identity, 0, 3)));
        Assert.Equal(
            [0, 5, 10, 15],
            Enumerable.Range(0, 16).Where(key => Convert.ToHexString(identity, 3 + 5 * key, 5) == "CA3F800000")
        );
        AssertBytes("c0", (Matrix4X4Serialize?)null);
        AssertBytes(
            $"94 {zero} c3 ff ccc8",
            new NodeInfo
            {
                IsWalkable = true,
                Faction = -1,
                Tag = 200,
            }
        );

        // The cells of a grid go by x, then z; a short list of cells leaves the rest empty, and a longer array skips
        // what it adds.
        var cells = new NodeInfo?[2, 3];
        for (var x = 0; x < 2; x++)
        for (var z = 0; z < 3; z++)
            cells[x, z] = new NodeInfo { Faction = 10 * x + z };
        AssertBytes($"93 02 03 96 {string.Concat(new[] { 0, 1, 2, 10, 11, 12 }.Select(Cell))}", cells);
        var partial = Read<NodeInfo?[,]>($"93 02 03 92 {Cell(0)} {Cell(1)}");
        // Cast walks the array with z running fastest, and -1 marks a cell that was left null.
        Assert.Equal([0, 1, -1, -1, -1, -1], partial.Cast<NodeInfo?>().Select(cell => cell?.Faction ?? -1));
        var empty = new LocationHolderComponentBluePrint().GetFilledTemplate().GridInfo;
        AssertBytes($"95 {zero} {zero} ca3f800000 93 00 00 90 c0", empty);
        Assert.Equal(1, Read<GridInfo>($"96 {zero} {zero} ca3f800000 c0 c0 92 a1 78 c3").NodeSize);

        // Two hex digits are a whole MessagePack integer only from 0 to 127, which holds for the
        // factions used here.
        string Cell(int faction) => $"94 {zero} c2 {faction:x2} 00 ";
    }

    [Fact]
    public void A_location_carries_its_grid()
    {
        var grid = new PathGrid(2, 3, nodeSize: 1, terrainAt: point => point.X < 0 ? Ground.Blocked : Ground.Open);
        var location = new LocationHolderComponentBluePrint
        {
            Grid = grid,
            AimZone = new Bounds(new(0, 0, 10), new(20, 0, 8)),
        }.GetFilledTemplate();

        var nodes = Wire.Deserialize<GridInfo>(Wire.Serialize(location.GridInfo)).Nodes!;

        Assert.Equal((false, true), (nodes[0, 2]!.IsWalkable, nodes[1, 2]!.IsWalkable));
        // The zone is centred on z = 10 with a depth of 8, so it runs from 10 - 4 to 10 + 4.
        Assert.Equal((6, 14), (location.CatapultAimZoneZMin, location.CatapultAimZoneZMax));
    }
}
