/*
 * Once a second, goes through the cards in LimitedProducts, to which ShopUISystem adds each card
 * with a running offer. A card with time left gets a new countdown text; one without is closed and
 * leaves the list, so it is closed only once.
 */
namespace Systems;

/// <summary>Counts the limited offers down, and closes each when its time is up.</summary>
public sealed class ShopProductTimerProcessSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    public long IntervalInMilliseconds => 1000;

    /// <summary>Hours and minutes, each only if there are any.</summary>
    public static string Describe(TimeSpan left, string hour, string minute) =>
        ((int)left.TotalHours, left.Minutes) switch
        {
            (> 0 and var hours, > 0 and var minutes) => $"{hours}{hour} {minutes}{minute}",
            (> 0 and var hours, _) => $"{hours}{hour}",
            (_, > 0 and var minutes) => $"{minutes}{minute}",
            _ => "",
        };

    public override void InitSystem() => UpdateLocal();

    /// <summary>
    /// The test does the work: HasRunOut updates the card and returns true when it is to be
    /// removed.
    /// </summary>
    public void UpdateLocal() =>
        Owner.GetShopConfigComponent().LimitedProducts.RemoveAll(static card => HasRunOut(card));

    private static bool HasRunOut(ShopProductMonoComponent card)
    {
        var left = card.TimestampExpiration - DateTimeOffset.FromUnixTimeMilliseconds(Time.UtcMilliseconds);
        if (left > TimeSpan.Zero)
        {
            var terms = ClanLocalizations.Instance;
            // Days count as hours: 26 hours and 5 minutes left give 26 and 5, not 2 and 5.
            card.Timer.Text = Describe(
                left,
                Localization.Translate(terms.NewsTimerHourLocalize),
                Localization.Translate(terms.NewsTimerMinuteLocalize)
            );
            return false;
        }

        card.Timer.Text = $"0{Localization.Translate("s")}";
        card.TimeOutView.SetActive(true);
        card.PriceButton.Interactable = false;
        return true;
    }
}
