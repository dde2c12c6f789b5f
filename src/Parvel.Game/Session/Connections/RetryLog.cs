namespace Parvel;

/// <summary>
/// The log of a step that is tried again every few seconds for as long as it fails: one line when it fails for a new
/// reason, none while it keeps failing for the same one, and one when it works again.
/// </summary>
public sealed class RetryLog(World world, object context)
{
    private readonly Dictionary<string, string> lastFailures = [];

    /// <param name="step">The step, named as the start of a sentence: "Signing in at http://…".</param>
    /// <param name="reason">What came back, from outside: it is quoted by its start.</param>
    public void Failed(string key, string step, string reason)
    {
        var quoted = Excerpt.Quote(reason);
        if (lastFailures.TryGetValue(key, out var last) && last == quoted)
            return;

        lastFailures[key] = quoted;
        world.Debug.LogWarning(
            $"{step} failed: {quoted}; it is tried again while it is needed, and logged again only for another reason",
            context
        );
    }

    public void Succeeded(string key, string step)
    {
        if (lastFailures.Remove(key))
            world.Debug.Log($"{step} worked again", context);
    }
}
