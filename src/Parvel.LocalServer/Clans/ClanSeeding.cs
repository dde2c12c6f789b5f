/*
 * Gives a server without clans up to thirty made-up ones, all while the feature is constructed.
 * The constructor limits the number asked for on the command line and seeds one clan for each
 * index. Names, icons, join types, sizes and ratings follow from that index, with nothing random
 * in them.
 */
using System.CommandLine;
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Clans of players who have no account here, so that lists and ratings have something to show.</summary>
public sealed class ClanSeeding : IFeature
{
    private const long FirstFillerId = 900_000;
    /// <summary>
    /// Keeps the ids of one clan's fillers apart from the next clan's while indexes stay below 100;
    /// Seed makes 21 members at most.
    /// </summary>
    private const int FillersPerClan = 100;

    private static readonly Option<int> Seeded = new("--seed-clans")
    {
        Description = "How many clans of made-up players a server without clans starts with",
    };

    private static readonly string[] Names =
    [
        "Iron Owls",
        "Red Foxes",
        "Night Oaks",
        "Sky Pikes",
        "Stone Bears",
        "Gold Geese",
        "Blue Larks",
        "Oak Shields",
        "River Rats",
        "Wild Boars",
        "Storm Crows",
        "Ash Wolves",
        "Frost Hares",
        "Sun Lions",
        "Moss Toads",
        "Dune Cats",
        "Reef Sharks",
        "Hill Goats",
        "Bog Herons",
        "Ember Elks",
        "Salt Gulls",
        "Pine Lynx",
        "Mist Moths",
        "Tide Seals",
        "Coal Ravens",
        "Rye Bulls",
        "Glass Bees",
        "Clay Ducks",
        "Fern Deer",
        "Wind Kites",
    ];

    private static readonly string[] Players =
    [
        "Ada",
        "Bram",
        "Cleo",
        "Dax",
        "Edda",
        "Finn",
        "Gala",
        "Hugo",
        "Ines",
        "Jory",
        "Kira",
        "Lev",
        "Mina",
        "Nico",
        "Oda",
        "Pim",
        "Quin",
        "Rhea",
        "Sven",
        "Tova",
        "Ugo",
        "Vera",
        "Wim",
        "Xena",
        "Yara",
        "Zeno",
        "Arlo",
        "Bea",
        "Cato",
        "Dina",
    ];

    public ClanSeeding(Clans clans, ParseResult options)
    {
        // Each clan takes its own entry of the names, so asking for 50 gives 30.
        var count = Math.Min(options.GetValue(Seeded), Names.Length);
        if (count == 0 || clans.Any())
            return;

        foreach (var index in Enumerable.Range(0, count))
            Seed(clans, index);
    }

    /// <summary>The name and rating of the index-th made-up member of a clan.</summary>
    public static (string Name, int Rating) Filler(int index) =>
        (
            $"{Players[index % Players.Length]}{(index >= Players.Length ? index / Players.Length + 1 : "")}",
            40 + 37 * index % 260
        );

    /// <summary>
    /// Member 5 of clan "3" gets 900,000 + 3 * 100 + 5 = 900,305.
    /// </summary>
    public static long FillerPublicId(string clanId, int index) =>
        FirstFillerId + Clans.KeyOf(clanId) * FillersPerClan + index;

    private static void Seed(Clans clans, int index)
    {
        var name = Names[index];
        var fields = new ClanFieldsData();
        // The tag is cut from the name, which must have three characters or more. Indexes 2, 5, 8
        // and so on become private.
        fields.Set(
            [
                (ClanFieldDescription.Name, name),
                (ClanFieldDescription.Tag, name[..3].ToUpperInvariant()),
                (
                    ClanFieldDescription.Description,
                    $"The {name} play every evening and welcome anyone who likes to build."
                ),
                (ClanFieldDescription.Icon, ClanIcons.Keys[index % ClanIcons.Keys.Length]),
            ],
            index % 3 == 2 ? ClanJoinDescription.Private : ClanJoinDescription.Public,
            ClanLanguageDescription.English
        );
        var (id, clan) = clans.Found(fields);
        // From 2 to 21 members: index 3 gives 2 + 21 % 20 = 3.
        var members = 2 + (index * 7 % 20);
        foreach (var member in Enumerable.Range(0, members))
        {
            // The clan's index shifts the start, so clans differ in their players: index 3 begins
            // with Dax at 40 + 111 % 260 = 151, which the 33 added below raises to 184.
            var (player, rating) = Filler(member + index);
            clans.JoinFiller(id, clan, FillerPublicId(id, member), player, rating + index * 11);
        }

        // Found was given no leader and JoinFiller makes everyone a soldier, so one member is
        // raised here, without news of it.
        clan.Members.Values.First().Rank = ClanRankDescription.Leader;
    }
}
