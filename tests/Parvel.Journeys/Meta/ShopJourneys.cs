/*
 * Drives the running client through the shop: purchases with gold, refused purchases, offers that
 * run out, and a purchase during which the server dies. A journey that needs a certain balance,
 * rating or duration starts a server with those options before ReachMenu, then acts through the
 * texts and pictures on screen, so each step relies on the screen that the step before has left.
 * Buy carries a purchase through to its claim, while Prices and Lacks judge how prices look. World
 * is read for what the screen does not spell out, such as the skin on the podium.
 */
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class ShopJourneys : Journey
{
    private const string Skin = "Frost Farmer";

    /// <summary>The skin's picture, by which its card on the heroes page is known, since that card writes no name.</summary>
    private const string SkinCard = "FarmerFrostSkin";
    /// <summary>
    /// Derived from the card's own name, so one string both finds the card on screen and gives the
    /// id awaited on the podium.
    /// </summary>
    private static readonly int SkinId = IndexGenerator.GenerateIndex(SkinCard);

    /// <summary>
    /// Looks the component up on each read, so after a restart it speaks of the new world. It reads
    /// the first seat and needs a podium to be there.
    /// </summary>
    private static int SkinOnPodium => World.GetSingleComponent<StartScreenPodiumComponent>().podium!.seats[0].SkinID;

    [Journey]
    public void GoldWonInBattleBuysASkinThatOutlastsARestart()
    {
        // 470 gold is 30 short of the skin's 500, so the first press is refused, and the later Buy
        // goes through only if the battle has paid at least 30.
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--match-seconds", "4", "--gold", "470"]);
        ReachMenu();
        Click("menu_shop");
        Click("shop_section_skins");
        Click("500", near: Skin);
        See("enough gold");
        Picture("shop-too-little-gold");
        Click("OK");
        Click("home");
        JoinQueue();
        Click("Continue");
        SeeMenu();

        Click("menu_heroes");
        Picture("heroes");
        Click("Farmer");
        Click(SkinCard);
        See("sold in the shop");
        Picture("skins-locked");
        TurnTheSkinByDragging();
        // This press leads from the locked skin to the shop, which is why Buy follows without a
        // click on the menu.
        Click("Show");
        Buy("500", Skin, picture: "shop-reward");
        Click("back");
        See("New");
        Click(SkinCard, near: "New");
        // The card writes no name, so the mark is tied to it by distance: a mark 150 from the
        // card's centre is taken, one 250 away is not. Of several matching pictures the one
        // reaching highest counts, and at least one must be in sight.
        Find(
            "Equipped",
            accept: mark =>
                Vector2.Distance(mark.Area.Center, Sight.Of(SkinCard).MaxBy(card => card.Area.YMax)!.Area.Center) < 200
        );
        Picture("skins-equipped");
        Click("home");
        Until(() => SkinOnPodium == SkinId);

        // Client and server both end here, so the skin seen on the podium afterwards has to come
        // from what was stored.
        Quit();
        KillServer();
        StartServerAgain();
        ReachMenu();
        Until(() => SkinOnPodium == SkinId);
        Picture("podium-skin");
        Click("menu_shop");
        Click("shop_section_skins");
        See("Bought");
        Picture("shop-skins");
        Click("home");
        JoinQueue();
        // Exists is tested first, so Hero is read only once there is a main character. The worn
        // skin is recognised by the name of the character's scene object.
        Until(() =>
            LazyMainCharacter.Exists
            && Hero.View?.SceneObject.GetInChildren<CharacterMonoComponent>()?.SceneObject.Name == "FarmerFrostSkin"
        );
    }

    [Journey]
    public void OffersChainsBoatsAndJokersAreSold()
    {
        StartServer("--gold", "9000", "--rating", "60");
        ReachMenu();
        Click("menu_shop");
        // A countdown shows this text for a single minute, so the check comes straight after the
        // shop opens.
        See("47h 59m");
        Picture("shop-offers");

        Buy("900", "Ember Warrior");
        Buy("600", "Ember Sniper");

        Click("shop_section_boats");
        Buy("Free", "Outrigger");
        Picture("shop-boats");
        // 7500 gold is left here, so the refusal is about trophies and not about the price of 250.
        Click("250", near: "Warship");
        See("more trophies");
        Click("OK");
        Click("shop_section_currency");
        Buy("100", "A joker");
        // 9000 - 900 - 600 - 100 = 7400, which also shows that the free boat and the refused
        // warship took nothing.
        See("7400");
        Picture("shop-jokers");

        Click("home");
        Click("menu_heroes");
        See("Boat", "Tractor", "Battle cart", "Catapult", "Mecha");
        Picture("transports");
        Click("Boat");
        Click("BoatProa");
        Picture("skins-boats");
        Click("back");
        Click("Mecha");
        Picture("skins-machine");
    }

    /// <summary>Prices keep one look whatever the gold, before and after a purchase, on cards and in windows.</summary>
    [Journey]
    public void PricesLookTheSameWhateverTheGold()
    {
        StartServer("--gold", "600");
        ReachMenu();
        Click("menu_shop");
        See("Ember Warrior");
        // An empty list would pass the assertion below, so each price must be on screen first.
        Until(
            () => Prices("900").Count > 0 && Prices("700").Count > 0 && Prices("600").Count > 0,
            "the offers are priced"
        );
        // With 600 gold, 900 and 700 are out of reach and 600 is just within it, yet none may look
        // different.
        Assert.DoesNotContain(Prices("900").Concat(Prices("700")).Concat(Prices("600")), Lacks);
        Click("shop_section_skins");
        See(Skin);
        Until(() => Prices("500").Count > 1, "the skins are priced");
        Picture("shop-prices");
        // Each size is awaited before its picture, and the last one stays in force for the
        // purchase below.
        foreach (var size in (Resolution[])[new(1024, 768), new(2560, 1080), new(1280, 1024), new(1280, 720)])
        {
            Screen.Settings.SetResolution(size, fullScreen: false);
            Until(() => Screen.Settings.Size == size);
            Picture($"shop-prices-{size.Width}x{size.Height}");
        }

        Buy("500", Skin);
        // Only 100 gold is left now, so the remaining prices of 500 are out of reach and must
        // still look as before.
        Assert.DoesNotContain(Prices("500"), Lacks);
    }

    /// <summary>
    /// The pack and the chain's last offer have no price in gold: a press on the pack shows what it holds, and a press
    /// on the last offer says what it waits for, the offer before it and then its hero, and leads to the hero.
    /// </summary>
    [Journey]
    public void APackShowsWhatItHoldsAndAnOfferSaysWhatItWaitsFor()
    {
        // 2000 gold covers both purchases in the chain, 900 + 600, so gold is never what holds the
        // last offer back.
        StartServer("--gold", "2000");
        ReachMenu();
        Click("menu_shop");
        Click("Show", near: "Royal pack");
        See("In this pack", "Two legendary skins", "Royal Warrior");
        Picture("shop-pack");
        // Cells are picked by their place in this list: the window opens on the Royal Warrior, the
        // third cell holds the joker points and the second the Royal Sniper.
        var cells = Scenes.FindAll<ShopPackCellMonoComponent>().ToList();
        Assert.Equal(3, cells.Count);
        Click(cells[2].Button);
        See("Joker points");
        SeeNo("Royal Warrior");
        Picture("shop-pack-jokers");
        Click(cells[1].Button);
        See("Royal Sniper");
        Click("close");

        ScrollTo("Ember Knight");
        Click("Show", near: "Ember Knight");
        See("The offer before this one is not bought.");
        Picture("shop-chain-lock");
        Click("OK");

        // With both earlier offers bought, the same press on the last one must give the other
        // reason, the hero.
        Buy("900", "Ember Warrior");
        Buy("600", "Ember Sniper");
        ScrollTo("Ember Knight");
        Click("Show", near: "Ember Knight");
        See("This hero is won on the trophy road.");
        Picture("shop-hero-lock");
        Click("Show", near: "This hero is won on the trophy road.");
        See("Knight", "0/7");
        Picture("shop-hero-lock-road");
    }

    [Journey]
    public void AnOfferRunsOutAndStaysClosed()
    {
        // The offer ends by the clock, so the wait for "Offer ended" lasts for whatever remains of
        // these thirty seconds.
        StartServer("--offer-seconds", "30");
        ReachMenu();
        Click("menu_shop");
        See("Offer ended");
        Picture("shop-offer-ended");

        Click("home");
        Click("menu_heroes");
        Click("Farmer");
        // Waiting for a skin that must be there shows that the list has opened; otherwise the
        // absence checked next would prove nothing.
        See(SkinCard);
        SeeNo("FarmerEmberSkin");
        Click("plus");
        Click("shop_section_special");
        See("Offer ended");
        Assert.False(
            World
                .GetSingleComponent<ShopConfigComponent>()
                .Products[Content.HeroSkinsContent.LimitedOffer]
                .PriceButton.Interactable
        );
    }

    [Journey]
    public void APurchaseThatTheServerDiesOnCostsNothingAndCanBeMadeAgain()
    {
        ExpectError("response.IsLeft");
        ReachMenu();
        Click("menu_shop");
        Click("shop_section_skins");
        Find(Skin);

        // Taken before the server dies, because UntilRestarted has to be given the world that is
        // being left.
        var world = World;
        KillServer();
        Click("500", near: Skin);
        StartServerAgain();
        UntilRestarted(world);

        SeeMenu();
        // The balance is still 1000; had the interrupted purchase been charged, 500 would stand
        // here.
        See("Battle", "1000");
        Click("menu_shop");
        Click("shop_section_skins");
        Buy("500", Skin, "shop-product");
    }

    /// <summary>The shown prices of this amount on buttons, on cards and in windows.</summary>
    private static List<Label> Prices(string amount) =>
        [
            .. Scenes
                .FindAll<Label>()
                .Where(price =>
                    price.SceneObject.ActiveInHierarchy
                    && price.Text == amount
                    && price.SceneObject.GetInParents<Button>() is not null
                ),
        ];

    /// <summary>Red digits or a grey button.</summary>
    private static bool Lacks(Label price) =>
        price.Color == Theme.Lacking
        || (price.SceneObject.GetInParents<Button>()?.TargetGraphic as Image)?.Sprite
            == Style.Unavailable.Face.Background;

    /// <summary>
    /// Presses the price beside the product, waits for the reward window and claims the reward, so
    /// the caller goes on with that window answered. The price is matched as text, so "Free" serves
    /// as well as a number.
    /// </summary>
    private void Buy(string price, string product, string? picture = null)
    {
        Click(price, near: product);
        See("It's yours", "Claim");
        if (picture is not null)
            Picture(picture);
        Click("Claim");
    }

    /// <summary>The skin on show turns while the pointer drags across it, and back once it is let go.</summary>
    private void TurnTheSkinByDragging()
    {
        var area = Scenes.FindAll<TouchRotationArea>().Single();
        var model = area.rotateObject!;
        var from = area.Require<RectTransform>().ScreenRect.Center;
        // Both poses are compared as forward directions, so Turned gives the angle between them in
        // degrees whichever way the drag goes.
        var rest = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(area.defaultRotation));
        float Turned() => Vector3.Angle(Vector3.Transform(Vector3.UnitZ, model.LocalRotation), rest);

        PointAt(from);
        Hold(MouseButton.Left);
        var step = 0;
        Until(
            () =>
            {
                // The offset runs 8, 16 and so on to 152, then falls back to 0, so the pointer
                // keeps moving yet stays near the centre however long the wait lasts.
                PointAt(from + new Vector2(8 * (++step % 20), 0));
                return Turned() > 20;
            },
            "the skin turns with the drag"
        );
        Release(MouseButton.Left);
        Until(() => Turned() < 1, "and turns back once it is let go");
    }
}
