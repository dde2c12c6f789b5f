/*
 * Floods a two-player match with generated commands from one client, then checks that the other
 * client is still connected, the match goes on and the heroes in the seats have finite positions.
 * Forge picks up a command type at run time and calls Pack, which lets Invent fill the fields;
 * Mutated then damages about one frame in twenty. MoveOn has to run before the first frame,
 * because it fills the entities that Pack and Invent draw from. The choices come from one Random
 * with a fixed seed, so adding or reordering a draw changes the whole sequence that follows.
 */
using System.Reflection;

namespace Parvel.LocalServer.Tests;

public sealed class HostilePeerTests : MatchRig
{
    private const int FrameCount = 100_000;
    private const int FramesPerTick = 100;

    /// <summary>
    /// NaN and infinity spread through any sum they enter, and 1e30f overflows to infinity once it
    /// is squared.
    /// </summary>
    private static readonly float[] OddNumbers = [0, 0.5f, -1, 3, 60, 1e30f, float.NaN, float.PositiveInfinity];

    /// <summary>
    /// The commands are read from the handler interfaces, so a newly handled command joins the test
    /// by itself. Distinct matters where several types handle the same command.
    /// </summary>
    private static readonly Type[] Commands =
    [
        .. typeof(Rule)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetInterfaces())
            .Where(contract => contract.Name is "IHandle`1" or "IHandleAddressed`1")
            .Select(contract => contract.GenericTypeArguments[0])
            .Distinct(),
    ];

    private static readonly int[] KnownIds =
    [
        .. new[] { typeof(AbilityTypeIdentifierMap), typeof(ClassIdentifierMap), typeof(NotificationIdentifierMap) }
            .SelectMany(map => map.GetFields())
            .Where(id => id.IsLiteral)
            .Select(id => id.GetRawConstantValue())
            .OfType<int>(),
    ];

    private readonly Random random = new(1);
    /// <summary>
    /// Empty until the first MoveOn; Pick would throw on an empty array.
    /// </summary>
    private Guid[] entities = [];

    [Fact]
    public void Forged_and_mutated_frames_harm_neither_the_room_nor_the_other_player()
    {
        Logger.ConsoleLevel = LogSeverity.Error;
        Options = Options with { Resources = 500 };
        Start(players: 2);
        var (vandal, bystander) = (Clients[0], Clients[1]);

        for (var sent = 0; sent < FrameCount; sent++)
        {
            if (sent % FramesPerTick == 0)
                MoveOn(vandal);
            // A bad frame can cost the sender its connection or its seat, so it is brought back
            // before the next one goes out.
            if (!vandal.IsConnected || !vandal.Seat.IsPresent)
                Return(vandal);
            vandal.SendFrame(Mutated(Forge(Pick(Commands))));
        }

        Assert.True(bystander.IsConnected && Match.IsUnderWay);
        Assert.All(Match.Seats, seat => Assert.True(float.IsFinite(seat.Hero.Position.LengthSquared())));
    }

    /// <summary>Most orders need the hero close by, so the vandal is taken from one entity to another.</summary>
    private void MoveOn(RigClient vandal)
    {
        Tick();
        Array.ForEach(Clients, client => client.Inbox.Clear());
        var near = Match
            .World.Filter(QMasks.NetworkEntityTagComponent)
            .Where(each => each.ContainsMask<TransformComponent>())
            .ToArray();
        Match.Teleport(vandal.Hero, Pick(near).Spot);
        // Measured after the teleport, so these are the six entities nearest to the new place.
        entities =
        [
            .. near.OrderBy(each => Vector3.Distance(each.Position, vandal.Hero.Position))
                .Take(6)
                .Select(each => each.GUID),
        ];
    }

    private void Return(RigClient vandal)
    {
        vandal.Connect();
        Tick();
        if (!vandal.Seat.IsPresent)
            Join(vandal);
        Assert.True(vandal.Seat.IsPresent);
    }

    /// <summary>
    /// The type is known only at run time, so the generic Pack is closed over it by reflection. An
    /// exception inside Pack arrives wrapped in a TargetInvocationException.
    /// </summary>
    private byte[] Forge(Type command) =>
        (byte[])
            typeof(HostilePeerTests)
                .GetMethod(nameof(Pack), BindingFlags.NonPublic | BindingFlags.Instance)!
                .MakeGenericMethod(command)
                .Invoke(this, null)!;

    private byte[] Pack<T>()
        where T : struct, INetworkCommand =>
        Frames.Pack((T)Invent(typeof(T))!, random.Next(3) == 0 ? Pick(entities) : Guid.Empty);

    /// <summary>
    /// Builds a value recursively, field by field. Reference types become null, while enums and
    /// primitives other than int and float keep their default.
    /// </summary>
    private object? Invent(Type type)
    {
        if (type == typeof(Guid))
            return random.Next(2) == 0 ? Clients[0].Hero.GUID : Pick(entities);
        if (type == typeof(int))
            return Pick([Pick(KnownIds), random.Next(-1, 5), random.Next(), int.MinValue]);
        if (type == typeof(float))
            return Pick(OddNumbers);
        if (!type.IsValueType)
            return null;

        // The value stays boxed, so SetValue writes into this very box. For a Nullable type
        // CreateInstance gives null, which the check below lets through.
        var value = Activator.CreateInstance(type);
        if (type is { IsPrimitive: false, IsEnum: false } && value is not null)
            foreach (var member in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                member.SetValue(value, Invent(member.FieldType));
        return value;
    }

    private byte[] Mutated(byte[] frame)
    {
        if (random.Next(20) != 0)
            return frame;

        // One byte is overwritten, and one damaged frame in four is also cut to between 0 and
        // Length - 1 bytes.
        frame[random.Next(frame.Length)] = (byte)random.Next(256);
        return random.Next(4) == 0 ? frame[..random.Next(frame.Length)] : frame;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
