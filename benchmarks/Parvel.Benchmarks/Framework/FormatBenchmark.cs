/*
 * Compares the time to serialize and deserialize one record with Wire.Options and with
 * MessagePack's standard options. Measure times both in turn for forty rounds and divides the best
 * times, so a figure below 1 means that Wire.Options was faster. Time reuses one buffer for its
 * trips and feeds each decoded record into the next one.
 */
using System.Buffers;
using System.Diagnostics;
using MessagePack;
using QOVAFramework.Core;

namespace Parvel.Benchmarks;

/// <summary>A generated formatter's round trip, against the serializer's own for the same record.</summary>
public sealed class FormatBenchmark : IBenchmark
{
    private const int Rounds = 40;
    private const int TripsPerRound = 50_000;

    public IReadOnlyList<string> Figures => ["format_ratio"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var record = new SampleHit
        {
            Target = Guid.NewGuid(),
            Damage = 312.5f,
            Ability = 70_000,
            IsCritical = true,
            Effect = "Fire",
            Statuses = [3, 500, -7],
        };

        // The two take turns and each keeps its best round, so that warm-up and a busy machine hit both alike.
        var ours = double.MaxValue;
        var theirs = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            ours = Math.Min(ours, Time(record, Wire.Options));
            theirs = Math.Min(theirs, Time(record, MessagePackSerializerOptions.Standard));
        }
        yield return ("format_ratio", ours / theirs);
    }

    private static double Time(SampleHit record, MessagePackSerializerOptions options)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var start = Stopwatch.GetTimestamp();
        for (var trip = 0; trip < TripsPerRound; trip++)
        {
            // Moves the write position back to the start but keeps the memory, so that
            // WrittenMemory holds this trip's bytes alone and the buffer stops growing after the
            // first trips.
            buffer.ResetWrittenCount();
            MessagePackSerializer.Serialize(buffer, record, options);
            // This replaces only the method's own copy of the struct, so the caller passes the
            // same starting record to each round.
            record = MessagePackSerializer.Deserialize<SampleHit>(buffer.WrittenMemory, options);
        }
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// The standard options go by the Key numbers: integer keys make the record an array of six
    /// values, written without field names.
    /// </summary>
    [MessagePackObject]
    public struct SampleHit
    {
        [Field(0), Key(0)]
        public Guid Target;

        [Field(1), Key(1)]
        public float Damage;

        [Field(2), Key(2)]
        public int Ability;

        [Field(3), Key(3)]
        public bool IsCritical;

        [Field(4), Key(4)]
        public string Effect;

        [Field(5), Key(5)]
        public int[] Statuses;
    }
}
