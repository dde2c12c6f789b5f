/*
 * Lays out the pack's window and registers the two cell views that its list is made from. Define
 * gives the cells to ShopPopUpPackConfigComponent and the screen to ShopPopUpPackUISystem. Build
 * creates the window with empty fields and an empty row for cells, and exposes them through
 * ShopPopUpPackMonoComponent.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The window that shows what a pack holds.</summary>
public sealed class PackWindowContent : ContentModule
{
    protected override void Define()
    {
        // Both views come from Cell; only the item's has a counter and a fixed icon.
        var (item, skin) = (
            View("PackCell_Item", () => Cell(counts: true)),
            View("PackCell_Skin", () => Cell(counts: false))
        );
        Screen(UIIdentifierMap.ShopPopUpPackUIIdentifier, Build)
            .AsWindow()
            .With<ShopPopUpPackConfigComponent>(cells => (cells.CellItemPrefab, cells.CellSkinPrefab) = (item, skin))
            .System<ShopPopUpPackUISystem>();
    }

    private static SceneObject Build()
    {
        var window = Window(
            780,
            TitleBar("shop_pack_contents", out var close),
            Row(
                    ShopWindowParts.ProductStand(out var stand),
                    Column(
                            ShopWindowParts.Naming(out var title, out var rarity),
                            Paragraph(out var description),
                            Row().Gap(12).Ref(out var cells),
                            Spacer(),
                            Number(out var timer, ""),
                            ShopWindowParts.GoldBuyButton(out var buy, out var price).Hidden()
                        )
                        .Gap(Theme.Margin)
                        .Grow()
                )
                .Gap(24)
                .Stretching()
        );
        // Must name the same identifier under which Define registers the screen.
        close.Closes(UIIdentifierMap.ShopPopUpPackUIIdentifier).OnBackKey();
        // Skins and gold share one stand, so a model left there by one would stand in the way of
        // the other. The buy button starts hidden and must be shown before use.
        return window.Having(
            new ShopPopUpPackMonoComponent
            {
                Title = title,
                Rarity = rarity,
                Description = description,
                Price = price,
                SkinModelPoint = stand,
                GoldModelPoint = stand,
                Timer = timer,
                CellsContainer = cells,
                BuyButton = buy,
            }
        );
    }

    /// <summary>A cell of a skin takes the skin's picture; a cell of an item shows the jokers, the only item in a pack.</summary>
    private static SceneObject Cell(bool counts)
    {
        var slot = Slot(out var icon, 112).Clickable(out var button);
        if (counts)
            icon.Sprite = Icons.Get("joker-points");
        // Made before the counter, because Number writes its label straight into this object's
        // field. A skin's cell gets no counter, so code that fills cells must not expect one
        // there.
        var cell = new ShopPackCellMonoComponent { Icon = icon, Button = button };
        return slot.With(counts ? Number(out cell.Counter).At(Align.BottomRight, 10, 6) : null).Having(cell);
    }
}
