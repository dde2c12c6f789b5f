/*
 * Turns the authored collections into two linked forms inside the component: catalogue data in
 * ProgressionData and, under the same id in VisualData, display data paired with that catalogue
 * entry. FillComponent passes each collection to AddCollection, which copies its numbers and calls
 * AddCard for each card. AddCard likewise fills the catalogue card and returns its display
 * counterpart.
 */
namespace QOVAFramework.Engine;

/// <summary>The authored collections.</summary>
public sealed class ProgressionCollectionsBlueprintData
{
    public List<ProgressionCollectionContainer> Elements = [];
}

public partial class ProgressionCollectionsComponentBluePrint
{
    public ProgressionCollectionsBlueprintData Data = new();

    public override void FillComponent(EntityRef? dealer)
    {
        foreach (var collection in Data.Elements)
            AddCollection(collection.Data);
    }

    private void AddCollection(ProgressionCollectionBlueprintData source)
    {
        var id = source.Id.Id;
        var collection = component.ProgressionData.Collections.Add(id);
        collection.Id = id;
        collection.RewardId = source.Reward.Id;
        collection.CardPrice = source.CardBuyPrice;
        collection.NeedRatingAmount = source.NeedCupAmount;
        collection.RefundPointsMax = source.RefundPointsMax;
        collection.ElementsRandomizationSettings = (byte)source.CardsRandomizationSettings;

        // Select is lazy, so it is ToDictionary that runs AddCard and thereby puts the cards into
        // the collection. The index is the card's place in the authored list, from 0, and a
        // repeated card id cannot pass, since ToDictionary throws on a duplicate key.
        var cards = source
            .Cards.Select((card, index) => AddCard(collection, card, index))
            .ToDictionary(card => card.Id);
        component.VisualData[id] = (
            new(id, source.TitleLocalizationKey, source.DescriptionLocalizationKey, source.IconModel.Key, cards),
            collection
        );
    }

    private static ProgressionCollectionElementVisualData AddCard(
        ProgressionCollectionData collection,
        ProgressionCollectionElementBlueprintData source,
        int index
    )
    {
        var card = collection.Elements.Add(source.Id.Id);
        card.Id = source.Id.Id;
        card.RefundPoints = source.RefundPoints;
        card.Weight = source.Weight;
        card.Repeats = source.Repeats;
        return new(card.Id, index, source.TitleLocalizationKey, source.Sprite.Key, source.Rarity, source.Repeats);
    }
}
