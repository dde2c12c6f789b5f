/*
 * Generates random JSON as text by recursion, with objects and arrays nested at most as deep as
 * the caller asks. Value combines the two static generators, Names for members and Scalars for
 * leaves. Since the result is text, it can hold repeated names and numbers that no parsed document
 * could keep.
 */
using System.Globalization;
using CsCheck;

namespace Parvel.Game.Tests.Session;

/// <summary>JSON texts that lean towards the names and values a version document uses, so that most reach deep into its reader.</summary>
internal static class JsonGen
{
    private static readonly Gen<string> Names = Gen.OneOf(
        Gen.OneOf<string>(
            "versions",
            "7",
            "server_address",
            "server_port",
            "regions",
            "select_region_attempts",
            "scheduled_server_restart",
            "eu"
        ),
        Gen.String[Gen.Char.AlphaNumeric, 0, 6]
    );

    private static readonly Gen<string> Scalars = Gen.OneOf(
        Gen.OneOf<string>("null", "true", "false", "\"\"", "\"https://a.test\"", "\"a.test\"", "\"\\u202E\\n\"", "0"),
        Gen.Long.Select(number => number.ToString(CultureInfo.InvariantCulture)),
        Gen.Int[-5, 70000].Select(number => number.ToString(CultureInfo.InvariantCulture)),
        Gen.Double.Select(number =>
            double.IsFinite(number) ? number.ToString("R", CultureInfo.InvariantCulture) : "1e400"
        ),
        Gen.String[Gen.Char.AlphaNumeric, 0, 10].Select(text => $"\"{text}\"")
    );

    /// <summary>
    /// Each level passes on depth - 1 and depth 0 yields only scalars, which ends the recursion; a
    /// negative depth would never end.
    /// </summary>
    public static Gen<string> Value(int depth) =>
        depth == 0
            ? Scalars
            : Gen.OneOf(
                Scalars,
                Value(depth - 1).Array[0, 3].Select(items => $"[{string.Join(',', items)}]"),
                Gen.Select(Names, Value(depth - 1))
                    .Array[0, 5]
                    .Select(members =>
                        $"{{{string.Join(',', members.Select(member => $"\"{member.Item1}\":{member.Item2}"))}}}"
                    )
            );
}
