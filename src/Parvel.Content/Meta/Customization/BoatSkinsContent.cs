/*
 * Adds the boat skins and settles how a player gets each one. Rig builds a skin from a hull paint,
 * a sail paint and a set of fittings, and Define passes the result either to Sell, for a price in
 * the shop, or to Award, for a rating. The plain boat takes neither path and only becomes the
 * preview of the boat's default skin.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static QOVAFramework.Engine.RatingLockRewardIdentifierMap;

namespace Parvel.Content;

/// <summary>The boats that bring heroes to a battle: one for gold, and the others for trophies.</summary>
public sealed class BoatSkinsContent : SkinModule
{
    private static readonly ClassIdentifier Boat = ClassIdentifierMap.BoatTransportClass;
    private static readonly ShopSectionIdentifier Section = ShopSectionIdentifierMap.Boats;

    /// <summary>
    /// Modelled on the positive side of x and brought to the other side by MirrorX. Like the other
    /// fittings it is a property that makes a new part at each reading.
    /// </summary>
    private static Part Oars =>
        Rod((0.7f, 0.55f, 0), (1.7f, -0.1f, -0.2f), 0.04f, PaleWood, endRadius: 0.11f).Row(4, z: 0.55f).MirrorX();

    /// <summary>
    /// Not mirrored, so the float lies on one side only. It is a ball stretched sixfold along the
    /// boat, and its two arms end at x = 1.6, where its centre is.
    /// </summary>
    private static Part Outrigger =>
        Ball(0.24f, Straw).Scale(1, 1, 6).At(1.6f, 0.05f, 0)
        + Rod((0.7f, 0.45f, 0), (1.6f, 0.2f, 0), 0.06f, Wood).Row(2, z: 1.2f);

    /// <summary>
    /// Each barrel narrows from 0.14 to 0.11 and rises a little towards its mouth.
    /// </summary>
    private static Part Cannons =>
        Rod((0.6f, 0.62f, 0), (1.25f, 0.68f, 0), 0.14f, Iron, endRadius: 0.11f).Row(3, z: 0.7f).MirrorX();

    /// <summary>
    /// Post and gem are joined before they are placed, so that they are moved, repeated and
    /// mirrored as one lantern.
    /// </summary>
    private static Part Lanterns =>
        (Cylinder(0.04f, 0.7f, Gold, sides: 6) + Gem(0.16f, 0.4f, Lamplight).Up(0.85f))
            .At(0.72f, 0.4f, 0)
            .Row(2, z: 1.9f)
            .MirrorX();

    protected override void Define()
    {
        // The edit reaches through the boat's description to its default skin, so both have to be
        // in the table by the time it runs.
        var plain = OnPedestal(Boats.Simple.Name, () => Boats.Simple);
        Configs.Edit<ClassDescriptionsComponentBluePrint>(table =>
            table.Of(Boat).defaultSkinDescription.subSkinReference = plain
        );

        Sell(
            Rig("BoatGalera", "boat-galley", Rarities.Rare, Hex(0xB5432F), Gold, () => Oars, PaleWood),
            Section,
            price: 800
        );
        // The awards go up in rating, 50, 250 and 750, and in rarity as well.
        Award(
            Rig("BoatProa", "boat-proa", Rarities.Common, Hex(0xE2BE7C), Hex(0x6FD17A), () => Outrigger, Straw),
            parvel_boat_proa,
            rating: 50
        );
        Award(
            Rig("BoatWarship", "boat-warship", Rarities.Epic, Hex(0x45404F), Hex(0x2A2A38), () => Cannons, Iron),
            parvel_boat_warship,
            rating: 250
        );
        Award(
            Rig(
                "BoatLuxury",
                "boat-yacht",
                Rarities.Legendary,
                Hex(0xFFF6E2),
                Hex(0xB885FF),
                () => Lanterns,
                Gold,
                Lamplight
            ),
            parvel_boat_luxury,
            rating: 750
        );
    }

    /// <summary>
    /// Takes a function instead of a model, so that the boat is built only when the miniature is
    /// made.
    /// </summary>
    private AssetReference OnPedestal(string name, Func<Model> boat) =>
        Miniature(name, () => boat().Create(), scale: 0.55f, yaw: 20, lift: 0.2f);

    /// <param name="picture">
    /// The boat's own icon, with what it is fitted with, in the plain boat's wood and linen, which take the hull's and
    /// the sail's colours. The colours of its fittings stay as they are.
    /// </param>
    private ProgressionRewardHolder Rig(
        string id,
        string picture,
        int rarity,
        Paint hull,
        Paint sail,
        Func<Part> fittings,
        params Paint[] fitted
    )
    {
        // The view and the pedestal share this one model. It is built when the first of them asks
        // for it and then reused, and the fittings wait for that moment too.
        var model = new Lazy<Model>(() => Boats.Rigged(id, Boats.Planks(hull) + fittings(), Boats.SquareSail(sail)));
        // Pairs of old and new paint. The galley gets wood to red, linen to gold, and pale wood to
        // itself, which keeps the colour of its oars.
        var icon = Portraits.Of(picture, id, [(Wood, hull), (Linen, sail), .. fitted.Select(paint => (paint, paint))]);
        return AddSkin(
            Boat,
            id,
            rarity,
            icon,
            View(id, () => Boats.View(model.Value)),
            OnPedestal(id, () => model.Value)
        );
    }

    /// <summary>
    /// Makes the skin a prize for reaching a rating, and gives it a link that leads to that prize
    /// in the shop.
    /// </summary>
    private void Award(ProgressionRewardHolder skin, RatingLockRewardIdentifier id, int rating)
    {
        var prize = new RatingProductContainer
        {
            Identifier = id,
            SectionId = Section,
            RatingLock = rating,
            Reward = skin,
            ViewUI = skin.Data.Model,
        };
        // Runs on the filled prize and before the table takes it, so keep it after the
        // initializer.
        prize.UpdateLocalKey();
        Configs.Edit<RewardsReceivedForRatingComponentBluePrint>(table => table._rewards.Add(prize));
        // Section and id repeat those of the prize above, and have to stay equal to them for the
        // link to find it.
        Link(
            skin,
            new()
            {
                Target = LinkTarget.Reward,
                ShopSectionIdentifier = Section,
                RatingLockRewardIdentifier = id,
                UIIdentifier = UIIdentifierMap.ShopUIIdentifier,
                LinkMessage = "skin_link_rating",
            }
        );
    }
}
