using System.Text.RegularExpressions;

namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>What the player can read now, in reading order.</summary>
    protected static List<string> Texts => [.. Sight.All().Where(sight => sight.IsText).Select(sight => sight.Name)];

    /// <summary>Whether a text, a part of one, a term or an icon is in sight now.</summary>
    protected static bool Sees(string what) => Sight.Of(what).Count > 0;

    /// <summary>Waits until each is in sight, one after the other.</summary>
    protected void See(params string[] things)
    {
        foreach (var what in things)
        {
            Note($"looks for '{what}'");
            Until(() => Sees(what), $"'{what}' is in sight");
        }
    }

    /// <summary>Waits until it is out of sight.</summary>
    protected void SeeNo(string what)
    {
        Note($"waits for '{what}' to go");
        Until(() => !Sees(what), $"'{what}' is out of sight");
    }

    /// <summary>Waits for a text that matches, and gives the first group or else the whole match.</summary>
    protected string Read(string pattern)
    {
        Match? match = null;
        Until(
            () =>
                (match = Texts.Select(text => Regex.Match(text, pattern)).FirstOrDefault(found => found.Success))
                    is not null,
            $"a text matches '{pattern}'"
        );
        return match!.Groups[Math.Min(1, match.Groups.Count - 1)].Value;
    }

    /// <summary>Waits until it is in sight and at rest, and gives the first in reading order or the nearest to another.</summary>
    protected Sight Find(string what, string? near = null, Func<Sight, bool>? accept = null, string state = "in sight")
    {
        // What keeps moving, like a bobbing hint, is taken where it is.
        const int restlessFrames = 45;

        Sight? found = null;
        var framesSeen = 0;
        Until(
            () =>
            {
                var before = found;
                found = Choose(Sight.Of(what, accept), near);
                return found is not null && (found == before || ++framesSeen > restlessFrames);
            },
            $"'{what}' is {state}{(near is null ? "" : $" near '{near}'")}"
        );
        return found!;
    }

    private static Sight? Choose(List<Sight> candidates, string? near)
    {
        if (near is null)
            return candidates.FirstOrDefault();

        return Sight.Of(near) is [var landmark, ..]
            ? candidates.MinBy(sight => Vector2.Distance(sight.Area.Center, landmark.Area.Center))
            : null;
    }
}
