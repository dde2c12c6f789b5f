/*
 * Pins the wire format of the network commands. Two tests find the commands by reflection and run
 * a generic check for each: RoundTrip sends a sample through packing, unpacking and dispatch to
 * listeners, and DamagedBodiesFailPlainly corrupts its bytes. The others compare single commands
 * with MessagePack hex through AssertBody, or read short and padded bodies that a server might
 * send. Throughout, fields have fixed places in an array, unused places are written as nil, and
 * missing ones read as defaults.
 */
using System.Reflection;
using CsCheck;
using MessagePack;
using static Parvel.Game.Tests.WireHex;

namespace Parvel.Game.Tests.Protocol;

public sealed class NetworkCommandTests : WorldFixture
{
    /// <summary>
    /// A Guid travels as text: d9 24 announces 36 characters, here the zeros and dashes of
    /// Guid.Empty.
    /// </summary>
    private const string NoGuid = "d924 30303030303030302d303030302d303030302d303030302d303030303030303030303030";
    /// <summary>
    /// A two-part vector, as an array of two floats.
    /// </summary>
    private const string Origin = "92 ca00000000 ca00000000";
    private const string Point = "93 ca00000000 ca00000000 ca00000000";

    private static readonly ResolversMap Resolvers = ResolversMap.Instance;

    [Fact]
    public void EveryCommandReachesTheWorldAndAnEntityUnchanged()
    {
        // The type is known only at run time, so the private generic method is closed over each
        // command type in turn. The name and binding flags must match its declaration.
        var roundTrip = typeof(NetworkCommandTests).GetMethod(
            nameof(RoundTrip),
            BindingFlags.NonPublic | BindingFlags.Instance
        )!;
        // Limits the list to commands that live in the same assembly as PingNetworkCommand.
        var commands = Resolvers
            .CommandsIDs.Keys.Where(type => type.Assembly == typeof(PingNetworkCommand).Assembly)
            .ToList();

        // Assert.All passes on an empty list, so the count guards against commands that went
        // unregistered. It has to be changed whenever a command is added or removed.
        Assert.Equal(127, commands.Count);
        // Calling through a delegate lets a failed assertion surface as itself, while Invoke would
        // wrap it.
        Assert.All(commands, type => roundTrip.MakeGenericMethod(type).CreateDelegate<Action>(this)());
    }

    [Fact]
    public void EveryDamagedOrCutBodyFailsAsAnOrdinaryReadError()
    {
        // Looked up as a static method, so it is invoked without an instance.
        var check = typeof(NetworkCommandTests).GetMethod(
            nameof(DamagedBodiesFailPlainly),
            BindingFlags.NonPublic | BindingFlags.Static
        )!;
        foreach (
            var type in Resolvers.CommandsIDs.Keys.Where(type => type.Assembly == typeof(PingNetworkCommand).Assembly)
        )
            check.MakeGenericMethod(type).Invoke(null, []);
    }

    [Fact]
    public void BodiesHaveTheLayoutThatServersExpect()
    {
        AssertBody("90", new UpdateViewCommand());
        // The settings are an array of their own: 32 is 50, then an unused place, then the absent
        // ConfigData.
        AssertBody("91 93 32 c0 c0", new ClientConnectSuccessCommand(new() { ServerTickIntervalMs = 50 }));
        AssertBody("92 cfffffffffffffffff 00", new TimeSyncCommand(ulong.MaxValue, 0));
        AssertBody("93 c0 07 03", new CheatAddBotToLobbyCommand(7, LobbySlot.Observer));
        // The nil after 02 is a place without a field; dropping it would shift the Guids and the
        // count.
        AssertBody($"95 02 c0 {NoGuid} {NoGuid} 03", new ChangeResourceIntentCommand { Index = 2, Count = 3 });
        AssertBody($"94 {Origin} 00 {NoGuid} cd01f4", new SyncTransformLockNetworkCommand { DurationMs = 500 });
        // The list that was not set stays nil, and the tuple in ToRemove becomes an array of two.
        AssertBody(
            $"93 {NoGuid} c0 91 92 {NoGuid} 05",
            new AbilitiesSyncNetworkCommand { ToRemove = [(Guid.Empty, 5)] }
        );
        // The text set here does not appear in the bytes, so peerId is not sent.
        AssertBody($"98 c0 00 00 00 c2 00 00 {NoGuid}", new EndTeamMemberData { peerId = "stays behind" });
        // The flag is local as well: only the dealer, the type 2 and the value travel.
        AssertBody(
            $"93 {NoGuid} 02 ca00000000",
            new CounterChangeInfo { updateType = UpdateType.Remove, flushBufferFlag = true }
        );
        AssertBody("91 c3", new SetVisualDebugListeningCommand(true));
        // Enums travel as bare numbers, 04 for Circle and 05 for pink, so reordering their members
        // would change the meaning of bodies.
        AssertBody(
            $"9c c0 04 {Point} {Point} {Point} 05 ca00000000 ca00000000 {Point} c0 c0 {NoGuid}",
            new VisualDebugCommand { Shape = DebugCommandsShapeType.Circle, Color = ShapeColor.pink }
        );
        AssertBody(
            $"97 {Point} {Point} 07 08 ca3f000000 09 {NoGuid}",
            new CatapultShootingNetworkCommand(default, default, 7, 8, 0.5f, 9, Guid.Empty)
        );
        AssertBody("92 c0 07", new CheatSetBehaviourCommand(7));
        // A command without fields is an empty array, not nil.
        AssertBody("90", new BuildingInteractionIntentionsCommand());
        AssertBody("90", new CatapultAnimationCommand());
        AssertBody("90", new MineActivationCommand());
        // Fields follow in constructor order: 1 as a float, Set as 4, Percent as 1, and 42.
        AssertBody(
            "94 ca3f800000 04 01 2a",
            new Modifier(1, ModifierCalculationType.Set, ModifierValueType.Percent, 42)
        );
    }

    [Fact]
    public void AbilityAndDeveloperBodiesKeepTheirArraysGapsAndAbsentValues()
    {
        AssertBody($"94 {NoGuid} 00 {Origin} {Origin}", new AbilityNonTargetNetworkCommand());
        // The body has two of three elements, and the missing Guid reads as Guid.Empty.
        Assert.Equal(new AbilityResponseCommand(5, true, Guid.Empty), Read<AbilityResponseCommand>("92 05 c3"));
        var owner = Guid.NewGuid();
        // Both commands give the same bytes, so a body does not reveal its type; that has to come
        // from the container around it.
        Assert.Equal(
            Wire.Serialize(new AbilityTeleportExecutionNetworkCommand(owner, false, true)),
            Wire.Serialize(new AbilityBoardingExecutionNetworkCommand(owner, false, true))
        );
        // A timestamp travels as UTC, so a local time comes back as the same instant with another
        // kind.
        var local = new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Local);
        var scaled = Wire.Deserialize<SyncCooldownTimeScaleComponentToAbilityCommand>(
            Wire.Serialize(new SyncCooldownTimeScaleComponentToAbilityCommand(owner, 2, local, 40))
        );
        Assert.Equal(
            (DateTimeKind.Utc, local.ToUniversalTime()),
            (scaled.timeScaleChangedTs.Kind, scaled.timeScaleChangedTs)
        );

        AssertBody($"9a c0 {Point} 00 c2 00 00 00 00 {Point} c0", new CreateCharacterCheatCommand());
        // Of a blank entity only the Guid is filled; the other three places are nil.
        AssertBody(
            $"96 {NoGuid} 94 c0 c0 {NoGuid} c0 c0 c0 c0 c0",
            new CheatSpawnEntityOnServerCommand { EntityForSpawn = new EntityResolver() }
        );
        // The dictionary becomes a map, 81 for one entry, with the Guid text as key and the pair
        // as an array: Running is 1, then 2.
        AssertBody(
            $"96 {NoGuid} 00 c0 c2 00 81 {NoGuid} 92 01 02",
            new AIDebugCommand { ActiveNodes = new() { [Guid.Empty] = new(QOVAFramework.AI.State.Running, 2) } }
        );
    }

    [Fact]
    public void SkippedElementsAndShortBodiesReadAsTheServersMeanThem()
    {
        // The 5 stands in the unused place and is skipped, so 7 is read as the behaviour.
        Assert.Equal(7, Wire.Deserialize<CheatSetBehaviourCommand>(Convert.FromHexString("920507")).BehaviourId);
        // A command without fields still has to read past both elements.
        Assert.Equal(
            new BuildingInteractionIntentionsCommand(),
            Wire.Deserialize<BuildingInteractionIntentionsCommand>(Convert.FromHexString("9201c3"))
        );
        // After the index comes a skipped value and then the body ends, so the Guids and the count
        // keep their defaults.
        Assert.Equal(
            new ChangeResourceIntentCommand { Index = 2 },
            Wire.Deserialize<ChangeResourceIntentCommand>(Convert.FromHexString("920205"))
        );

        // Numbers outside an enum are kept as they are, here and for the colour below, so code
        // that switches on them needs a default case.
        Assert.Equal(
            (DebugCommandsShapeType)9,
            Wire.Deserialize<VisualDebugCommand>(Convert.FromHexString("92c009")).Shape
        );
        Assert.Equal((ShapeColor)12, Wire.Deserialize<ShapeColor>(Convert.FromHexString("0c")));
        // Five of seven elements are present; the last two fall back to 0 and Guid.Empty.
        var shot = Wire.Deserialize<CatapultShootingNetworkCommand>(
            Convert.FromHexString($"95 {Point} {Point} 07 08 ca3f000000".Replace(" ", ""))
        );
        Assert.Equal((0, Guid.Empty), (shot.AnimationDelay, shot.CatapultID));
    }

    [Fact]
    public void TheServersSettingsReadBackFromNilShortAndFilledGaps()
    {
        Assert.Null(Read<ClientConnectSuccessCommand>("91 c0").ServerData);

        // The inner array stops after the interval, which leaves ConfigData null.
        var shortData = Read<ClientConnectSuccessCommand>("91 91 32").ServerData!;
        Assert.Equal((50, null), (shortData.ServerTickIntervalMs, shortData.ConfigData));

        // "x" stands in the unused place and is dropped, and "y" behind it is read as ConfigData.
        var filledGap = Read<ClientConnectSuccessCommand>("91 93 32 a178 a179").ServerData!;
        Assert.Equal((50, "y"), (filledGap.ServerTickIntervalMs, filledGap.ConfigData));

        // Integers are accepted in whatever width they were written: eight bytes for the id, and
        // one signed byte, fd, for -3.
        var ping = Read<PingNetworkCommand>("92 d3 7fffffffffffffff d0 fd");
        Assert.Equal((long.MaxValue, (short)-3), (ping.PingId, ping.HalfRttMs));
    }

    [Fact]
    public void LocationAndSyncBodiesKeepTheirGapsNullsAndUncheckedReasons()
    {
        AssertBody("92 c0 c0", new LoadLocationByNameCommand(null));
        AssertBody(
            "93 a141 c0 02",
            new RefusalLoadLocationByNameCommand("A", LoadLocationByCommandStatus.DefaultLocationTagNotFound)
        );
        AssertBody("92 c0 c3", new SyncEntitiesStartedNetworkCommand(null, true));
        AssertBody("92 c0 c0", new SyncPlayerClassInfoCommand(null));

        // The text in the unused place is skipped, and 63, the number 99, is kept although the
        // enum does not name it.
        Assert.Equal(
            (LoadLocationByCommandStatus)99,
            Wire.Deserialize<RefusalLoadLocationByNameCommand>(Convert.FromHexString("93c0a14263")).RefusalReason
        );
        // A nil list reads as null, not as an empty list, so readers have to test for it.
        Assert.Null(Wire.Deserialize<SyncEntitiesStartedNetworkCommand>(Convert.FromHexString("92c0c2")).Entities);
    }

    [Fact]
    public void ReplicationBodiesCarryWholeComponentsAndSnapshots()
    {
        // Type code 7 and then a binary block of one byte: the component's own record, already
        // serialized, is carried as plain bytes.
        const string Container = "92 07 c4 01 90";
        var component = new ComponentDataContainer(7, new byte[] { 0x90 });

        AssertBody($"92 {NoGuid} {Container}", new AddedComponentOnServerCommand(Guid.Empty, component));
        AssertBody($"92 {NoGuid} {Container}", new SyncServerComponentCommand(Guid.Empty, component));
        AssertBody($"92 {NoGuid} 05", new RemovedComponentOnServerCommand(Guid.Empty, 5));
        AssertBody(
            $"93 {NoGuid} {Container} c2",
            new AddOrRemoveComponentToClientCommand(Guid.Empty, component, false)
        );
        // The entity's name does not travel; its Guid is the only one of the four places that is
        // filled.
        AssertBody($"91 94 c0 c0 {NoGuid} c0", new SpawnEntityCommand(new EntityResolver { Name = "stays behind" }));
        AssertBody($"91 {NoGuid}", new RemoveEntityFromClientCommand(Guid.Empty));

        // A real Guid is needed here, since an empty one would look the same as one that was never
        // read.
        var id = Guid.NewGuid();
        var guid = $"d924 {Convert.ToHexString(System.Text.Encoding.ASCII.GetBytes(id.ToString()))}";
        var spawned = Read<SpawnEntityCommand>($"91 94 c0 c0 {guid} c0").Entity;
        Assert.Equal(
            (null, null, id, null, null),
            (spawned.Components, spawned.Systems, spawned.Guid, spawned.Reference, spawned.Name)
        );
        // Without its second element the command gets a default container: type code 0 and no
        // data.
        var added = Read<AddedComponentOnServerCommand>($"91 {guid}").component;
        Assert.Equal((0, 0L), (added.TypeHashCode, added.Data.Length));
        // The missing last element reads as false.
        Assert.False(Read<AddOrRemoveComponentToClientCommand>($"92 {guid} {Container}").IsAdded);
        // The container is a struct, so nil in its place is refused, unlike a place that is
        // missing altogether. The message is searched in the full text because it may sit in an
        // inner exception.
        Assert.Contains(
            "typecode is null, struct not supported",
            Assert.ThrowsAny<Exception>(() => Read<SyncServerComponentCommand>($"92 {guid} c0")).ToString()
        );
    }

    [Fact]
    public void ALobbyStateTravelsAsAMapOfSlotsToArraysOfPlaces()
    {
        // One taken place and one empty one show that an empty place is still sent, as a pair of
        // nils, so positions in the array are kept.
        var seated = new LobbyInfo("M", 1.5f, new() { [LobbySlot.Observer] = [new("p", "N"), new(null, null)] });

        // Inside the lobby, 81 03 92 is a map with the one key Observer and an array of two
        // places. At the end cc c8 is 200.
        AssertBody(
            "94 05 c3 93 a14d ca3fc00000 81 03 92 92 a170 a14e 92 c0 c0 ccc8",
            new UpdateLobbyInfoNetworkCommand(5, true, seated, 200)
        );
        // A lobby without a player map sends nil for it, and below that reads back as null.
        AssertBody("94 00 c2 93 c0 ca00000000 c0 00", new UpdateLobbyInfoNetworkCommand());
        Assert.Null(
            Wire.Deserialize<UpdateLobbyInfoNetworkCommand>(
                Convert.FromHexString("9400c293c0ca00000000c000")
            ).LobbyInfo.Players
        );
        // 128 no longer fits the single-byte form, which ends at 127, and takes the prefix cc.
        AssertBody("93 c0 02 cc80", new SwapLobbySlotRequestNetworkCommand(null, LobbySlot.Faction1, 128));
        AssertBody("93 c0 03 00", new SwitchLobbySlotNetworkCommand(LobbySlot.Observer, 0));
        Assert.Equal(7, Wire.Deserialize<ConnectLobbyNetworkCommand>(Convert.FromHexString("92a14107")).LobbyId);
        // The unused place holds an array here, 91 c0, which must be skipped as one element for 4
        // and 3 to be read correctly.
        Assert.Equal(
            new SwitchLobbySuccessNetworkCommand(4, 3),
            Wire.Deserialize<SwitchLobbySuccessNetworkCommand>(Convert.FromHexString("9391c00403"))
        );
    }

    [Fact]
    public void ComponentRecordsHaveTheirListedUnionKeys()
    {
        // The explicit type argument matters: inferred from the value, it would be the record's
        // own type, and the key would not be written.
        AssertBody<QOVAFramework.Serialization.IData>("92 d20000001c 91 a141", new ActorContainerIDResolver.Data("A"));
        AssertBody<QOVAFramework.Serialization.IData>("92 d200000156 90", new LobbyInfoHolderComponentResolver.Data());
        // This command has no union key, so it is written as nil.
        AssertBody<QOVAFramework.Serialization.IData>("c0", new UpdateViewCommand());
    }

    [Fact]
    public void AComponentRecordLeavesItsGapsNilAndSkipsWhatStandsThere()
    {
        var push = new ForcePushDataComponent { Distance = 1.5f, TimeSec = 2 };
        var read = new ForcePushDataComponent();

        // Fills the existing component in place. The text "A" in the first slot is passed over,
        // and writing the component puts nil there.
        Resolvers.FillComponentFromBytes(new(Convert.FromHexString("93A141CA3FC00000CA40000000")), read);

        Assert.Equal(Convert.FromHexString("93C0CA3FC00000CA40000000"), Resolvers.SerializeComponent(push));
        Assert.Equal((1.5f, 2f), (read.Distance, read.TimeSec));
    }

    /// <summary>
    /// After reading, the value is compared by its bytes and not by equality, because fields that
    /// are not sent would differ.
    /// </summary>
    private static void AssertBody<T>(string hex, T value)
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        Assert.Equal(bytes, Wire.Serialize(value));
        Assert.Equal(bytes, Wire.Serialize(Wire.Deserialize<T>(bytes)));
    }

    /// <summary>
    /// Some damage still gives a readable body, so no exception is accepted too. Any exception
    /// other than MessagePack's own fails the test, since callers could not treat it as a plain
    /// read error.
    /// </summary>
    private static void DamagedBodiesFailPlainly<T>()
        where T : struct, INetworkCommand
    {
        var sound = Wire.Serialize((T)new SampleValues().Make(typeof(T)));
        // The range includes both ends: the cut body has from 0 up to all but one of the bytes.
        var cut = Gen.Int[0, sound.Length - 1].Select(length => sound[..length]);
        var flipped = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte)
            .Select(
                (position, value) =>
                {
                    // Copies the bytes first, because the sound body is shared by all samples.
                    byte[] damaged = [.. sound];
                    damaged[position] = value;
                    return damaged;
                }
            );
        Gen.OneOf(cut, flipped)
            .Sample(
                bytes =>
                    Record.Exception(() => Wire.Deserialize<T>(bytes)) is null or MessagePackSerializationException,
                iter: 200
            );
    }

    /// <summary>
    /// Sends the command twice, once to the empty Guid and once to the entity's, and expects the
    /// first to reach only the world listener and the second only the entity listener.
    /// </summary>
    private void RoundTrip<T>()
        where T : struct, INetworkCommand
    {
        var command = (T)new SampleValues().Make(typeof(T));
        var (entity, listener) = (Spawn(), new Listener<T>());
        // Set by hand, as the listener is registered directly below and not added to the entity as
        // a system.
        listener.Owner = entity;
        World.BindReactGlobalNetworkCommand(listener, listener);
        entity.ListenersService.AddListener<IReactNetworkCommand<T>>(listener, listener);

        foreach (var address in new[] { Guid.Empty, entity.GUID })
            Resolvers.ProcessCommand(
                ResolversMap.UnpackResolverContainer(Resolvers.PackResolverContainer(command, address)),
                default,
                World
            );

        // Texts are compared because commands that hold arrays or lists would not equal their
        // deserialized copies. The expected order follows the two addresses above.
        var sent = SampleValues.Describe(command);
        Assert.Equal([$"world {sent}", $"entity {sent}"], listener.Heard);
    }

    /// <summary>
    /// One object listens in both roles; the prefix in each entry tells which route delivered the
    /// command.
    /// </summary>
    private sealed class Listener<T> : BaseSystem, IReactGlobalNetworkCommand<T>, IReactNetworkCommand<T>
        where T : struct, INetworkCommand
    {
        public List<string> Heard { get; } = [];

        public void CommandGlobalNetworkReact(T command, NetworkCommandContext context) =>
            Heard.Add($"world {SampleValues.Describe(command)}");

        public void CommandNetworkReact(T command, NetworkCommandContext context) =>
            Heard.Add($"entity {SampleValues.Describe(command)}");
    }
}
