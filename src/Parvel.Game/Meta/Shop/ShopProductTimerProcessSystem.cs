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

    public void UpdateLocal() =>
        Owner.GetShopConfigComponent().LimitedProducts.RemoveAll(static card => HasRunOut(card));

    private static bool HasRunOut(ShopProductMonoComponent card)
    {
        var left = card.TimestampExpiration - DateTimeOffset.FromUnixTimeMilliseconds(Time.UtcMilliseconds);
        if (left > TimeSpan.Zero)
        {
            var terms = ClanLocalizations.Instance;
            card.Timer.Text = Describe(
                left,
                Localization.Translate(terms.NewsTimerHourLocalize),
                Localization.Translate(terms.NewsTimerMinuteLocalize)
            );
            // The last minute counts no whole minute, and a clock beside no number would look broken.
            card.Timer.SceneObject.Parent!.SetActive(card.Timer.Text.Length > 0);
            return false;
        }

        card.Timer.Text = $"0{Localization.Translate("s")}";
        card.TimeOutView.SetActive(!card.SoldOutView.ActiveSelf);
        // Its sale and discount ended with it.
        card.LabelState.SceneObject.SetActive(false);
        card.Discount.SetActive(false);
        // The stamp of the ended offer says it all; a chip counting nothing would stand above it.
        card.Timer.SceneObject.Parent!.SetActive(false);
        card.PriceButton.Interactable = false;
        return true;
    }
}
