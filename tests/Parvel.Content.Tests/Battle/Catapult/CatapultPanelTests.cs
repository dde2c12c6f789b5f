using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class CatapultPanelTests() : HudWidgetFixture("CatapultAmmo")
{
    /// <summary>
    /// The stone's slot counts what is loaded, and nothing else on the panel counts it again; an empty catapult taken
    /// after a loaded one shows none of the stone of the one before.
    /// </summary>
    [Fact]
    public void The_panel_shows_the_heros_catapult_one_slot_a_kind_and_the_catapults_choice_until_the_hero_gets_off()
    {
        Assert.False(View.ActiveSelf, "hidden until the hero takes a catapult");
        var catapult = Start(
            SceneObject.Create("Catapult").CreateEntity(World),
            new CounterCollectionComponent(),
            new StoredGoodsStackComponent { Goods = [StoneGoods, StoneGoods] },
            new OccupiedSlotsComponent()
        );
        Hero.GetOrAddComponent<CharacterOccupiedTagComponent>().Occupation = catapult.GUID;
        World.Command(new CatapultUICommand(IsActive: true));
        Host.RunFor(0.2f);

        var slot = View.GetInChildren<CatapultAmmoElementView>()!;
        Assert.True(View.ActiveSelf);
        Assert.Equal(("2", true), (slot.Count.Text, slot.IsSelected));
        Assert.Equal(StoneGoods, catapult.GetSelectedGoodComponent()?.GoodId);
        Assert.Equal(1, ShownPictures(View, Icons.Get("stone")));

        catapult.GetStoredGoodsStackComponent().Push(StoneGoods);
        Host.RunFor(0.1f);
        Assert.Equal("3", slot.Count.Text);
        Assert.Equal(1, ShownPictures(View, Icons.Get("stone")));

        catapult.GetStoredGoodsStackComponent().PopAll();
        Host.RunFor(0.1f);
        Assert.True(slot.IsEmpty, "an empty catapult leaves the slot empty");

        catapult.GetStoredGoodsStackComponent().Push(StoneGoods);
        Host.RunFor(0.1f);
        World.Command(new CatapultUICommand(IsActive: false));
        Host.RunFor(0.1f);
        Assert.False(View.ActiveSelf);

        var empty = Start(
            SceneObject.Create("Empty catapult").CreateEntity(World),
            new CounterCollectionComponent(),
            new StoredGoodsStackComponent(),
            new OccupiedSlotsComponent()
        );
        Hero.GetOrAddComponent<CharacterOccupiedTagComponent>().Occupation = empty.GUID;
        World.Command(new CatapultUICommand(IsActive: true));
        Host.RunFor(0.2f);
        Assert.True(slot.IsEmpty, "the stone of the catapult before is not counted here");
    }

    /// <summary>
    /// The panel keeps one width from an empty catapult to a full one, an empty slot says it holds none, and the stone's
    /// tooltip keeps clear of the whole panel rather than of the slot alone, which stands inside its border.
    /// </summary>
    [Fact]
    public void The_panel_keeps_its_width_counts_an_empty_slot_and_its_tooltip_keeps_clear_of_it()
    {
        var tooltips = new ShownTooltips();
        var listener = World.EntityPool.Pop("Tooltips");
        listener.AddQovaSystem(tooltips);
        listener.Init();
        Spawn(Assets.Get<EntityContainer>("GameLogic").GetComponent<ItemDescriptionsComponent>()!);
        var catapult = Start(
            SceneObject.Create("Catapult").CreateEntity(World),
            new CounterCollectionComponent(),
            new StoredGoodsStackComponent(),
            new OccupiedSlotsComponent()
        );
        Hero.GetOrAddComponent<CharacterOccupiedTagComponent>().Occupation = catapult.GUID;
        World.Command(new CatapultUICommand(IsActive: true));
        Host.RunFor(0.2f);

        var slot = View.GetInChildren<CatapultAmmoElementView>()!;
        var panel = slot.SceneObject.Parent!.Parent!.Require<RectTransform>();
        var width = panel.ScreenRect.Width;
        Assert.True(slot.IsEmpty);
        Assert.Contains("0", Shown(slot.SceneObject));

        for (var loaded = 1; loaded <= CatapultContent.Capacity; loaded++)
        {
            catapult.GetStoredGoodsStackComponent().Push(StoneGoods);
            Host.RunFor(0.1f);
            Assert.Equal(width, panel.ScreenRect.Width, 0.5f);
        }
        Assert.Equal([$"{CatapultContent.Capacity}"], Shown(slot.SceneObject));

        Input.Devices.MoveMouse(slot.SceneObject.Require<RectTransform>().ScreenRect.Center);
        Host.RunFor(0.5f);
        Assert.Equal([true], tooltips.Shown);
    }

    /// <summary>
    /// A hero in the bowl is thrown before the stone, so his slot, a slot like the stone's, carries the one gold ring,
    /// and the stone's slot shows only its count, in a panel as wide as an empty one.
    /// </summary>
    [Fact]
    public void A_hero_in_the_bowl_has_a_slot_of_his_own_and_the_gold_ring_of_what_is_thrown()
    {
        World.Command(new CatapultUICommand(IsActive: true));
        Host.RunFor(0.1f);
        var panel = View.GetInChildren<CatapultUiView>()!;
        var slot = panel.ElementViews.Single();
        var frame = slot.SceneObject.Parent!.Parent!.Require<RectTransform>();
        var width = frame.ScreenRect.Width;
        CatapultAmmoViewData hero = new()
        {
            isCharacter = true,
            goodsId = ClassIdentifierMap.DefaultClass,
            characterName = "Alex",
            characterSprite = Icons.Get("person"),
            count = 1,
        };
        CatapultAmmoViewData stone = new()
        {
            goodsId = StoneGoods,
            count = 2,
            isSelected = true,
        };
        panel.SetView([stone, hero], Guid.NewGuid());
        Host.RunFor(0.1f);

        Assert.True(panel.HeroBlock.ActiveInHierarchy);
        Assert.Equal((false, "2"), (slot.IsSelected, slot.Count.Text));
        var rings = View.GetAllInChildren<RectTransform>()
            .Select(node => node.SceneObject)
            .Where(node => node.Name == "Chosen" && node.ActiveInHierarchy)
            .ToArray();
        Assert.Equal(panel.HeroBlock, Assert.Single(rings).Parent);
        Assert.Equal(slot.Get<Image>()!.Sprite, panel.HeroBlock.Get<Image>()?.Sprite);
        Assert.Equal(1, ShownPictures(View, hero.characterSprite));
        Assert.Equal(width, frame.ScreenRect.Width, 0.5f);
    }

    /// <summary>
    /// A kind of goods that no slot lists ends the filling of the panel, so neither it nor what follows it shows, the
    /// hero after it included; and while a hero shows, the panel's choice of goods is left alone.
    /// </summary>
    [Fact]
    public void A_kind_that_no_slot_lists_ends_the_list_and_a_shown_hero_keeps_the_goods_unchosen()
    {
        var panel = View.GetInChildren<CatapultUiView>(includeInactive: true)!;
        var slot = panel.ElementViews.Single();
        CatapultAmmoViewData Hero() =>
            new()
            {
                isCharacter = true,
                goodsId = ClassIdentifierMap.DefaultClass,
                count = 1,
            };
        CatapultAmmoViewData Stone() => new() { goodsId = StoneGoods, count = 2 };
        CatapultAmmoViewData Unlisted() => new() { goodsId = StoneGoods + 1, count = 1 };

        panel.SetView([Stone(), Unlisted(), Hero()], Guid.NewGuid());
        Assert.Equal((false, "2", false), (panel.HeroBlock.ActiveSelf, slot.Count.Text, slot.IsEmpty));

        panel.SetView([Unlisted(), Stone()], Guid.NewGuid());
        Assert.True(slot.IsEmpty);

        panel.SetView([Stone(), Hero()], Guid.NewGuid());
        panel.SelectGoods(StoneGoods);
        Assert.Equal((true, false), (panel.HeroBlock.ActiveSelf, slot.IsSelected));
    }

    private static int ShownPictures(SceneObject view, Sprite? sprite) =>
        view.GetAllInChildren<Image>().Count(image => image.SceneObject.ActiveInHierarchy && image.Sprite == sprite);

    private static string[] Shown(SceneObject view) =>
        [
            .. view.GetAllInChildren<Label>()
                .Where(label => label.SceneObject.ActiveInHierarchy && label.PlainText != "")
                .Select(label => label.PlainText),
        ];
}
