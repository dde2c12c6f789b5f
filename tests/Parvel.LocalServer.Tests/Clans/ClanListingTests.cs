/*
 * Checks that the clan lists, the rating and the search, which the server answers from stored
 * tables, give what a plain pass over all clans would give. Found fills the server with clans full
 * of ties and edge cases, and Everything collects all answers as text, once computed in memory and
 * once asked for through a client. Two tests also stop the server, alter its database file and
 * start it again, to see that the tables and keys are made anew. Work on the clans themselves goes
 * through Turn, which runs it on the game loop.
 */
using Microsoft.Data.Sqlite;

namespace Parvel.LocalServer.Tests;

/// <summary>The clan lists and the search read a listing kept beside the clans; they must answer as every clan would.</summary>
public sealed class ClanListingTests : ServerFixture
{
    /// <summary>Every page of the clans, and one past the end.</summary>
    private const int Pages = 5;

    private static readonly string[] Words = ["Red", "Wolf", "Redly", "Owls"];

    /// <summary>
    /// The null entry asks for clans of any language.
    /// </summary>
    private static readonly ClanLanguageDescription?[] Languages =
    [
        null,
        ClanLanguageDescription.English,
        ClanLanguageDescription.French,
    ];

    /// <summary>
    /// Covers whole names, beginnings of names and of later words, other cases, no match, and
    /// wildcard or zero characters that must count as plain text. "Red Wolf 4" finds nothing, since
    /// clan number 4 is founded as "OWLS".
    /// </summary>
    private static readonly string[] Searches =
    [
        "Red Wolf 4",
        "red",
        "wol",
        "OWLS",
        "Owls 1",
        "zzz",
        "*",
        "Re?",
        "Wolf\0",
        "red\0wolf",
    ];

    [Fact]
    public void Lists_pages_and_searches_rank_as_every_clan_would_and_again_in_a_file_of_an_older_build()
    {
        Turn(Found);
        var player = SignIn();
        var expected = Everything(player, fromMemory: true);
        Assert.Equal(expected, Everything(player, fromMemory: false));

        // The server is stopped before its file is touched. Without pooling, disposing of the
        // connection really closes the file, so that the next start can open it.
        Stop();
        using (var file = new SqliteConnection($"Data Source={DataFolder.FullName}/server.db;Pooling=False"))
        {
            file.Open();
            // With the tables gone, the start has to build them from the stored clans, and the
            // answers must equal those from before.
            using var drop = new SqliteCommand("DROP TABLE clan_listing; DROP TABLE clan_words", file);
            drop.ExecuteNonQuery();
        }
        Start();
        Assert.Equal(expected, Everything(SignIn(), fromMemory: false));
    }

    /// <summary>
    /// The keys that a file holds were made by the build that stored them, by which "Judges  Club " was another name than
    /// "Judges Club": each start makes them again, so that the name check and the search compare as this build does.
    /// </summary>
    [Fact]
    public void A_start_keys_the_listed_names_again_as_this_build_compares_them()
    {
        // The name has two blanks inside and one at its end, which a comparison by bare text would
        // tell apart from "Judges Club".
        Turn(clans =>
        {
            var fields = new ClanFieldsData();
            fields.Set(
                [
                    (ClanFieldDescription.Name, "Judges  Club "),
                    (ClanFieldDescription.Tag, "JDG"),
                    (ClanFieldDescription.Icon, "clan-wolf"),
                ],
                ClanJoinDescription.Public,
                ClanLanguageDescription.English
            );
            var (id, clan) = clans.Found(fields);
            clans.JoinFiller(id, clan, 900_000L, "F900000", 0);
        });
        Stop();
        using (var file = new SqliteConnection($"Data Source={DataFolder.FullName}/server.db;Pooling=False"))
        {
            file.Open();
            // Puts back a key that keeps the extra blanks, so the checks below pass only if the
            // start overwrites it.
            using var older = new SqliteCommand("UPDATE clan_listing SET name_key = 'judges  club '", file);
            older.ExecuteNonQuery();
        }

        Start();
        var player = SignIn();
        // False means that the name is taken. The search then shows that only the key is evened
        // out: the clan's name keeps its blanks.
        Assert.False(player.Ask(new CheckClanNameQvdRequest("Judges Club")).AsBool());
        Assert.Equal("Judges  Club ", Info(player.Ask(new SearchClanQdvRequest("judges club"))).Name);
    }

    /// <summary>
    /// Clans of few ratings, so that many tie; some full, closed or of another language; and two of one name in two
    /// cases, as a file of an older build may hold, which the ranking sets in the order of their founding.
    /// </summary>
    private static void Found(Clans clans)
    {
        var publicId = 900_000L;
        foreach (var number in Enumerable.Range(0, 40))
        {
            // Numbers 0 and 4 become the same name in two cases; the others are made of two words
            // and the number, such as 6, "Redly Wolf 6".
            var name = number switch
            {
                0 => "Owls",
                4 => "OWLS",
                _ => $"{Words[number % 4]} {Words[number / 4 % 4]} {number}",
            };
            var fields = new ClanFieldsData();
            fields.Set(
                [
                    (ClanFieldDescription.Name, name),
                    (ClanFieldDescription.Tag, $"T{number:00}"),
                    (ClanFieldDescription.Icon, "clan-wolf"),
                ],
                number % 5 == 0 ? ClanJoinDescription.Closed : ClanJoinDescription.Public,
                number % 3 == 0 ? ClanLanguageDescription.French : ClanLanguageDescription.English
            );
            var (id, clan) = clans.Found(fields);
            // Every seventh clan from 0 on is full and the rest have one to three members. Only
            // the first member brings a rating, of 0, 10, 20 or 30, which is what makes so many
            // clans tie.
            var members = number % 7 == 0 ? ClanDescription.MaxMembersCount : number % 3 + 1;
            foreach (var member in Enumerable.Range(0, members))
                clans.JoinFiller(id, clan, publicId++, $"F{publicId}", member == 0 ? number % 4 * 10 : 0);
        }
    }

    /// <summary>Every answer of the lists and the search, from the server, or as they were once built from every clan.</summary>
    private List<string> Everything(TestClient player, bool fromMemory)
    {
        List<string> answers = [];
        if (fromMemory)
        {
            Turn(clans =>
            {
                var all = clans.All().ToList();
                // The sort is stable, so clans equal in rating and in name without regard to case
                // stay in the order in which All gives them.
                answers.Add(
                    Show(
                        all.Select(each => ClanRating.Info(each.Id, each.Clan))
                            .OrderByDescending(info => info.Rating)
                            .ThenBy(info => info.Name, StringComparer.OrdinalIgnoreCase)
                    )
                );
                foreach (var language in Languages)
                {
                    // Closed clans are left out, full ones come last, and the id breaks ties in
                    // rating, so each clan has one fixed page. At most 32 of the 40 clans are
                    // open, which fill four pages of ten and leave the fifth empty.
                    var open = all.Where(each => language is null || each.Clan.Language == language)
                        .Where(each => each.Clan.JoinType != ClanJoinDescription.Closed)
                        .OrderBy(each => ClanRules.IsFull(each.Clan.Members.Count))
                        .ThenByDescending(each => each.Clan.CalculateRating())
                        .ThenBy(each => each.Id, StringComparer.Ordinal)
                        .Select(each => ClanRating.Info(each.Id, each.Clan))
                        .ToList();
                    for (var page = 0; page < Pages; page++)
                        answers.Add(Show(open.Skip(page * 10).Take(10)));
                }

                foreach (var text in Searches)
                    answers.Add(SearchInMemory(all, text));
            });
            return answers;
        }

        // The first page tells the version and the number of pages; the further pages are asked
        // for by that version, so that they belong to the same ranking.
        var first = Rating(player.Ask(new GetClanRatingFirstPageQdvRequest()));
        answers.Add(
            Show(
                Enumerable
                    .Range(0, first.PagesCount)
                    .SelectMany(page =>
                        (
                            page == 0 ? first : Rating(player.Ask(new GetClanRatingPageQdvRequest(first.Version, page)))
                        ).List
                    )
            )
        );
        foreach (var language in Languages)
        {
            for (var page = 0; page < Pages; page++)
            {
                var answer = player.Ask(new GetClanListPageQdvRequest(language, page)).AsList();
                answers.Add(Show(answer[1].AsList().Select(Info)));
            }
        }

        foreach (var text in Searches)
        {
            // Sent without Ask, so that the answer can be looked at from both sides: a search
            // without a result has no right side and is written in the same words as
            // SearchInMemory uses.
            var answer = player.Send(
                new MessageEncoder(new WriteBinarySerializer()).Encode(new SearchClanQdvRequest(text))
            );
            answers.Add(answer.IsRight ? Show([Info(answer.AsRight)]) : "not found");
        }

        return answers;
    }

    /// <summary>
    /// Looks for the text in three steps and takes the first that finds a clan: the whole name, the
    /// start of a name, the start of any word in a name. In the last two the highest rating wins
    /// and then the lowest id, so for "red" the clans named "Red" and "Redly" compete by rating.
    /// </summary>
    private static string SearchInMemory(List<(string Id, ClanData Clan)> all, string text)
    {
        var key = ClanNameKey.Of(text.Trim());
        // The result is a tuple, which is never null itself; an empty one is known by its missing
        // clan.
        if (all.FirstOrDefault(each => ClanNameKey.Of(Clans.NameOf(each.Clan)) == key) is { Clan: not null } exact)
            return Show([ClanRating.Info(exact.Id, exact.Clan)]);

        var named = all.Select(each => (each.Id, each.Clan, Key: ClanNameKey.Of(Clans.NameOf(each.Clan))))
            .OrderByDescending(each => each.Clan.CalculateRating())
            .ThenBy(each => each.Id, StringComparer.Ordinal)
            .ToList();
        var found = named.FirstOrDefault(each => each.Key.StartsWith(key, StringComparison.Ordinal));
        if (found.Clan is null)
            found = named.FirstOrDefault(each =>
                each.Key.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Any(word => word.StartsWith(key, StringComparison.Ordinal))
            );
        return found.Clan is null ? "not found" : Show([ClanRating.Info(found.Id, found.Clan)]);
    }

    /// <summary>
    /// Writes each clan as one line of text with all the compared fields, so two answers are equal
    /// only if clans, order and fields agree.
    /// </summary>
    private static string Show(IEnumerable<ClanInfoData> infos) =>
        string.Join(
            " | ",
            infos.Select(info =>
                $"{info.Id} {info.Name} {info.Tag} {info.Rating} {info.MembersCount} {info.JoinType?.Id} {info.Language?.Id}"
            )
        );

    private static ClanInfoData Info(IValue value)
    {
        var info = new ClanInfoData();
        new ReadValueSerializer().Read(info, value, AllKeysPolicy.Instance);
        return info;
    }

    private static RatingPageData<ClanInfoData, string> Rating(IValue answer)
    {
        var page = new RatingPageData<ClanInfoData, string>(ClanRatingListDescription.Instance);
        new ReadValueSerializer().Read(page, answer, AllKeysPolicy.Instance);
        return page;
    }

    /// <summary>
    /// Wraps the action in a function with an unused result, so that both forms run through the one
    /// below.
    /// </summary>
    private void Turn(Action<Clans> work) =>
        Turn(clans =>
        {
            work(clans);
            return true;
        });

    /// <summary>
    /// Blocks the test until the game loop has run the work, and throws here what the work threw.
    /// Results that are read lazily must be built inside the work, or they would be read outside
    /// the loop.
    /// </summary>
    private T Turn<T>(Func<Clans, T> work) =>
        Server.Get<GameLoop>().Invoke(() => work(Server.Get<Clans>())).GetAwaiter().GetResult();
}
