namespace Systems;

/// <summary>Brings a card of the shop to the left edge, as far as the strip reaches.</summary>
public sealed class AutoScrollSystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<FocusOnShopProductCommand>
{
    private Tween? focus;

    public void CommandGlobalReact(FocusOnShopProductCommand command)
    {
        var config = Owner.GetShopConfigComponent();
        var card = string.IsNullOrEmpty(command.ProductId)
            ? config.Sections[command.SectionId].Find(each => each.ProductId == command.LockRatingId)
            : config.Products.GetValueOrDefault(command.ProductId);
        if (card is null)
            return;

        var shop = Owner.RequireView<ShopMonoComponent>();
        var target = shop.ContentTransform.AnchoredPosition with { X = -OffsetOf(card, shop) };
        focus?.Kill();
        // A fling or a wheel still under way would carry the strip on past the card once it has been brought there.
        shop.ScrollRect.StopMovement();
        if (command.Immediately)
        {
            shop.ContentTransform.AnchoredPosition = target;
            command.Callback?.Invoke();
            return;
        }

        focus = shop
            .ContentTransform.TweenAnchoredPosition(target, config.ScrollDuration)
            .Eased(config.ScrollEase)
            .OnComplete(() => command.Callback?.Invoke());
    }

    private static float OffsetOf(ShopProductMonoComponent card, ShopMonoComponent shop)
    {
        var content = shop.ContentTransform;
        var leftEdge =
            content.SceneObject.InverseTransformPoint(card.Position).X + card.Rect.Rect.XMin - content.Rect.XMin;
        // Never below 0: a strip narrower than its viewport was pushed forward of its start, a gap opening before it.
        var furthest = Math.Max(0, content.Size.X - shop.ScrollViewport.Size.X);
        return Math.Clamp(leftEdge - shop.ContentLayoutGroup.Padding.Left, 0, furthest);
    }
}
