/*
 * Sends each command through the real connection holder and takes the bytes apart layer by layer.
 * Rows is the table behind the tests: each row holds a command, a delegate that sends it, and the
 * values its body must spell. The theory picks a row by name, sends it, unpacks the carrier with
 * BitReader and the body with MessagePackText, and compares the texts. A second test scans the
 * code for sent command types and holds them against the table, so a new command needs a new row
 * here. The last one checks the numbering of requests.
 */
using System.Buffers.Binary;
using static Parvel.Game.Tests.Protocol.Outgoing.MessagePackText;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>
/// Every battle command the client sends, as the room receives it: the request frame, the carrier message, the
/// command frame and the body, each read apart from our own encoders and held against the wire layout of the command.
/// </summary>
public sealed class OutgoingCommandTests : LinkedClientFixture
{
    /// <summary>
    /// The four GUIDs differ from one another, so two fields written in the wrong order show up in
    /// the comparison. None may be Guid.Empty, which a row uses to say that its command has no
    /// address.
    /// </summary>
    private static readonly Guid Hero = new("0a1b2c3d-4e5f-4061-8273-94a5b6c7d8e9");
    private static readonly Guid Place = new("f0e1d2c3-b4a5-4697-8877-665544332211");
    private static readonly Guid Building = new("12345678-9abc-4def-8123-456789abcdef");
    private static readonly Guid Tractor = new("00000001-0002-0003-0004-000000000005");

    /// <summary>
    /// Computed by the generator instead of written as numbers. MessagePackText.Of spells them as
    /// bare integers, so the body must carry each in its shortest form, whatever its size.
    /// </summary>
    private static readonly int Wood = IndexGenerator.GetIndexForString("Wood");
    private static readonly int Barracks = IndexGenerator.GetIndexForString("Building_Barracks");

    /// <summary>
    /// The theory gets only the names, so each case is a plain string, and the test looks its row
    /// up again. Rows is built afresh on every read, so no row is shared between cases.
    /// </summary>
    public static TheoryData<string> Names => [.. Rows.Select(row => row.Name)];

    /// <summary>The commands, with what the room must read from each. Vectors lie on the ground: world X, then Z.</summary>
    private static IEnumerable<Row> Rows =>
        [
            Row.Of(
                "AbilityNonTargetNetworkCommand",
                new AbilityNonTargetNetworkCommand(Hero, 2, new(0.6f, -0.8f), new(12.5f, -3f)),
                [Hero, 2, new object[] { 0.6f, -0.8f }, new object[] { 12.5f, -3f }]
            ),
            Row.Of(
                "AbilityTargetedNetworkCommand",
                new AbilityTargetedNetworkCommand(Hero, 1, Building),
                [Hero, 1, Building]
            ),
            // A building order names the building by the hash of its container's name.
            Row.Of(
                "BuildConstructionIntentionsCommand",
                new BuildConstructionIntentionsCommand(Barracks, Place, 0),
                [Barracks, Place, 0]
            ),
            Row.Of(
                "BuildUpgradeIntentionsCommand",
                new BuildUpgradeIntentionsCommand(Barracks, Place, Hero, 3),
                [Barracks, Place, Hero, 3]
            ),
            Row.Of("BuildingInteractionIntentionsCommand", new BuildingInteractionIntentionsCommand(), [], Building),
            Row.Of("CatapultAmmoSelectCommand", new CatapultAmmoSelectCommand(Wood), [Wood], Building),
            Row.Of(
                "ChangeResourceIntentCommand",
                new ChangeResourceIntentCommand
                {
                    Index = 2,
                    ChangeResourceBuilding = Place,
                    CharacterGuid = Hero,
                    Count = 3,
                },
                [2, null, Place, Hero, 3]
            ),
            Row.Of(
                "CheatAddNetworkComponentCommand",
                new CheatAddNetworkComponentCommand(
                    Building,
                    ResolversMap.Instance.GetComponentContainer(
                        new ForcePushDataComponent { Distance = 1.5f, TimeSec = 2 }
                    )
                ),
                [
                    Building,
                    new object[]
                    {
                        IndexGenerator.GetIndexForString("ForcePushDataComponent"),
                        new Bin(new object?[] { null, 1.5f, 2f }),
                    },
                ]
            ),
            Row.Of(
                "CheatRemoveNetworkComponentCommand",
                new CheatRemoveNetworkComponentCommand(
                    Building,
                    IndexGenerator.GetIndexForString("ForcePushDataComponent")
                ),
                [Building, IndexGenerator.GetIndexForString("ForcePushDataComponent")]
            ),
            Row.Of(
                "CheatSpawnEntityOnServerCommand",
                new CheatSpawnEntityOnServerCommand(
                    Hero,
                    new EntityResolver { Guid = Place, Reference = Barracks },
                    1,
                    new Vector3Serialize(4, 0, -6),
                    new Vector3Serialize(0, 90, 0),
                    [
                        new Counter
                        {
                            // The counter is expected as a pair: the union key 0 in the full
                            // 32-bit form, spelled d2:0, then an array of its own. The 5s set here
                            // must arrive as float 32, spelled 5f.
                            Id = Wood,
                            Default = 5,
                            Amount = 5,
                        },
                    ]
                ),
                [
                    Hero,
                    new object?[] { null, null, Place, Barracks },
                    1,
                    new object[] { 4f, 0f, -6f },
                    new object[] { 0f, 90f, 0f },
                    new object[] { new object[] { new Int32Form(0), new object[] { Wood, 5f, 5f } } },
                ]
            ),
            Row.Of("ClassSelectionCancelNetworkCommand", new ClassSelectionCancelNetworkCommand(Hero), [Hero]),
            Row.Of("ClassSelectionConfirmNetworkCommand", new ClassSelectionConfirmNetworkCommand(Hero, 4), [Hero, 4]),
            Row.Of(
                "ClassSelectionConfirmWithBuyEquipNetworkCommand",
                new ClassSelectionConfirmWithBuyEquipNetworkCommand(Hero, 4, Place, 1),
                [Hero, 4, Place, 1]
            ),
            Row.Of("ClientConnectCommand", new ClientConnectCommand(7, -1), [7, -1], role: RoleNames.Lobby),
            Row.Of(
                "CreateCharacterCheatCommand",
                new CreateCharacterCheatCommand
                {
                    Position = new(4, 0, -6),
                    Faction = 1,
                    IsBot = true,
                    BehaviourId = 5,
                    ClassId = 2,
                    TierId = 1,
                    Level = 3,
                    Rotation = new(0, 180, 0),
                    SetCounters = [],
                },
                [
                    null,
                    new object[] { 4f, 0f, -6f },
                    1,
                    true,
                    5,
                    2,
                    1,
                    3,
                    new object[] { 0f, 180f, 0f },
                    Array.Empty<object>(),
                ]
            ),
            Row.Of(
                "DestructableBuildingIntensionCommand",
                new DestructableBuildingIntensionCommand(Building),
                [Building]
            ),
            Row.Of("GameOverInfoReceivedCommand", new GameOverInfoReceivedCommand(), []),
            Row.Of(
                "InstantRemoveAbilityTagNetworkCommand",
                new InstantRemoveAbilityTagNetworkCommand(Tractor),
                [Tractor]
            ),
            Row.Of("LeaveBattleCommand", new LeaveBattleCommand(), []),
            Row.Of(
                "MinimapPingNetworkCommand",
                new MinimapPingNetworkCommand(
                    MinimapPingIdentifierMap.MinimapPlayerPing,
                    Hero,
                    false,
                    new(10.5f, -20f)
                ),
                [IndexGenerator.GetIndexForString("MinimapPlayerPing"), Hero, false, new object[] { 10.5f, -20f }]
            ),
            Row.Of(
                "ModifierCheatCommand",
                new ModifierCheatCommand(Hero, Wood, 25, ModifierValueType.Percent, ModifierCalculationType.Multiply),
                [Hero, Wood, 25f, 1, 2]
            ),
            Row.Of(
                "NavGraphLeftCommand",
                new NavGraphLeftCommand(Hero, new GraphNodeTag(200, true)),
                [Hero, new object[] { 200, true }]
            ),
            Row.Of(
                "NotificationNetworkCommand",
                new NotificationNetworkCommand(Wood, Hero, true, 0, null),
                [Wood, Hero, true, 0, null]
            ),
            Row.Of("PingNetworkCommand", new PingNetworkCommand(9_000_000_000, -3), [9_000_000_000, -3]),
            Row.Of("RequestDeleteBuildingCommand", new RequestDeleteBuildingCommand(2, Building), [2, Building]),
            Row.Of("ResponseDeleteBuildingCommand", new ResponseDeleteBuildingCommand(2), [2]),
            Row.Of("SetCounterCheatCommand", new SetCounterCheatCommand(Place, Wood, 1000), [Place, Wood, 1000f]),
            Row.Of("SetVisualDebugListeningCommand", new SetVisualDebugListeningCommand(true), [true]),
            Row.Of("StartMatchNetworkCommand", new StartMatchNetworkCommand(), []),
            Row.Of("StartTractorAbilityCommand", new StartTractorAbilityCommand(Tractor), [Tractor]),
            Row.Of(
                "SwapLobbySlotRequestNetworkCommand",
                SwapLobbySlotRequestNetworkCommand.Asking(LobbySlot.Faction1, 2),
                [null, 2, 2]
            ),
            Row.Of("SwapLobbySlotResponseNetworkCommand", new SwapLobbySlotResponseNetworkCommand(false), [false]),
            Row.Of("SwitchLobbyNetworkCommand", new SwitchLobbyNetworkCommand(-1), [null, -1]),
            Row.Of(
                "SwitchLobbySlotNetworkCommand",
                new SwitchLobbySlotNetworkCommand(LobbySlot.Observer, 1),
                [null, 3, 1]
            ),
            Row.Of(
                "SyncCatapultShootingTargetCommand",
                new SyncCatapultShootingTargetCommand(new(3.25f, -7.5f)),
                [new object[] { 3.25f, -7.5f }],
                Building
            ),
            Row.Of("SyncEntitiesEndedNetworkCommand", new SyncEntitiesEndedNetworkCommand(), []),
            Row.Of(
                "SyncPlayerClassInfoCommand",
                new SyncPlayerClassInfoCommand([new ClassInfo(2, 3, 10), new ClassInfo(5, 1, 1)]),
                [null, new object[] { new object[] { 2, 3, 10 }, new object[] { 5, 1, 1 } }]
            ),
            Row.Of(
                "SyncTransformLockNetworkCommand",
                new SyncTransformLockNetworkCommand(new(1.5f, -2f), 359, Tractor, 500),
                [new object[] { 1.5f, -2f }, 359, Tractor, 500]
            ),
            Row.Of(
                "SyncTransformNetworkCommand",
                new SyncTransformNetworkCommand(new(1.5f, -2f), 90, Hero),
                [new object[] { 1.5f, -2f }, 90, Hero]
            ),
            Row.Of("TutorialProgressionCommand", new TutorialProgressionCommand("Phase_Build"), ["Phase_Build"]),
        ];

    /// <summary>
    /// Peels the layers in the order they lie in the bytes: carrier message, command frame, then
    /// body. Each read moves the reader on, so the order of the calls is part of the layout being
    /// checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TheRoomReadsEachCommandAsItsLayoutSays(string name)
    {
        // Single also fails when two rows share a name.
        var row = Rows.Single(row => row.Name == name);
        // Ties the written name to the command's type. The frame is checked below against the
        // index of this name, and the coverage test compares type names with row names, so both
        // rely on the two being equal.
        Assert.Equal(name, row.Type.Name);

        row.Send(World.Connections);
        // A row without a role must reach the battle room. TakeRequest also fails if a link of
        // another role was handed anything.
        var message = new BitReader(TakeRequest(row.Role ?? RoleNames.Battle));
        // A limit of 64 characters allows 4 * 64 = 256 bytes, so the length takes 9 bits. The
        // text's bytes do not follow those bits directly: they start after the 8-byte word that
        // holds them.
        Assert.Equal(CoreMessageTypes.QOVA, message.Text(64));
        Assert.True(message.Bool());
        // The length takes 31 bits, enough for any non-negative int. With the 9 bits of the text
        // length and the flag, 41 bits of the first word are used, so the frame's bytes begin
        // right where the text's end.
        var frame = message.Raw(31);
        // The 23 bits left in the word must be zero, and the message must end with the frame's
        // last byte. This has to come after all the reads, since it consumes the rest of the word.
        message.AssertAtEnd();

        // The first four bytes name the command by the index of its name, lowest byte first.
        Assert.Equal(IndexGenerator.GetIndexForString(name), BinaryPrimitives.ReadInt32LittleEndian(frame));
        var addressed = row.Address != Guid.Empty;
        // Byte 4 tells whether an address follows, and so where the body starts.
        Assert.Equal(addressed ? 1 : 0, frame[4]);
        // The address is 16 raw bytes in the order of Guid.ToByteArray, where the first three
        // groups are little-endian: Building starts 78 56 34 12. GUIDs inside the body are
        // expected as quoted text instead.
        if (addressed)
            Assert.Equal(row.Address.ToByteArray(), frame[5..21]);
        // The body starts at 4 + 1 = 5, or at 5 + 16 = 21 behind an address, and runs to the end
        // of the frame. Both sides become text: the ping row must read [9000000000, -3]. An
        // integer in a longer form than needed would carry its format byte and fail.
        Assert.Equal(Of(row.Expected), MessagePackText.Read(frame.AsMemory(addressed ? 21 : 5)));
    }

    /// <summary>
    /// Works in both directions: a command sent without a row fails, and so does a row whose
    /// command is no longer sent.
    /// </summary>
    [Fact]
    public void EveryCommandThatTheClientSendsHasARow()
    {
        // Single requires exactly one public method of this name; adding an overload would make it
        // throw, and the search would then have to cover both.
        var send = typeof(ConnectionsHolderComponentExtensions)
            .GetMethods()
            .Single(method => method.Name == nameof(ConnectionsHolderComponentExtensions.SendCommandToServer));
        // Searches the assembly that declares the method, and follows the method's first type
        // parameter, which must stay the command type.
        var sent = GenericCalls.ArgumentsOf(send, send.Module.Assembly).Select(type => type.Name).Order();

        // Both lists are sorted because the search returns a set with no order of its own.
        // Comparing whole lists makes a duplicate row fail as well.
        Assert.Equal(sent, Rows.Select(row => row.Name).Order());
    }

    /// <summary>
    /// xUnit builds the fixture anew for each test, so the links are fresh and the first id here is
    /// 0. Sending the same command each time shows that the id depends on the count of requests and
    /// not on their content.
    /// </summary>
    [Fact]
    public void RequestIdsCountUpFromZeroOnEachConnection()
    {
        var battle = Links[RoleNames.Battle];
        foreach (var expected in new[] { 0, 1, 2 })
        {
            World.Connections.SendCommandToServer(new LeaveBattleCommand());
            // Taken after each send, so that every id is matched with the request just made.
            battle.TakeRequest(out var id);
            Assert.Equal(expected, id);
        }
    }

    /// <summary>
    /// Keeps commands of different struct types in one list by hiding the type inside the Send
    /// delegate. Expected lists the body's fields in wire order, with null where nil must stand. An
    /// empty Address means the frame carries none, and a null Role means the battle room.
    /// </summary>
    private sealed record Row(
        string Name,
        Type Type,
        Action<ConnectionsHolderComponent> Send,
        object?[] Expected,
        Guid Address,
        string? Role
    )
    {
        /// <summary>
        /// T is inferred from the command, so the delegate calls the generic send with the concrete
        /// struct type, as typeof(T) records. The name is passed in as text and not taken from T,
        /// so renaming a type makes the name check fail.
        /// </summary>
        public static Row Of<T>(string name, T command, object?[] expected, Guid address = default, string? role = null)
            where T : struct, INetworkCommand =>
            new(
                name,
                typeof(T),
                holder => holder.SendCommandToServer(command, address, roleName: role),
                expected,
                address,
                role
            );
    }
}
