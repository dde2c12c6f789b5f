/*
 * Fills the container of the context buttons with its systems and with the table of actions that
 * the buttons can offer. Define sets up the container first, then DefineFirst and DefineOthers add
 * one entry after another through ActionButton, which appends each to the holder's list. The order
 * of those calls is a ranking, as a later entry for the same button beats an earlier one.
 * Repeating and While supply the changes that ActionButton makes to an entry before it is added.
 */
using static Components.ButtonIndex;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>Which action each context button shows.</summary>
public sealed class ContextActionsContent : ContentModule
{
    /// <summary>The container of the entity that holds the buttons.</summary>
    public const string Buttons = "ActionButtons";

    private const float SecondsAfterBrokenTeleport = 1;

    /// <summary>The icon of an action that cannot be used, or not paid for, now.</summary>
    public static readonly Color InactiveIconColor = Color.White.Darken(0.45f);

    // First, so that an action which a feature declares for itself wins.
    protected internal override int Order => -1;

    protected override void Define()
    {
        Container(Buttons)
            .With<ActionButtonsTagComponent>()
            .With<DefaultInteractionPointHolderComponent>(always =>
                always.DefaultAbilityTypeIdentifiers = [DropGoodsToGround, AbilityTypeIdentifierMap.Teleport]
            )
            .Edit<ActionButtonHolderComponentBluePrint>(holder => holder.Slots = ContextButtons.Slots)
            .System<ActionButtonsSystem>()
            .System<ActionButtonsCooldownSystem>()
            .System<ActionButtonsHighlightSystem>();
        Container(ClientSettingsContent.ClientSettings)
            .With(
                new AbilitiesDelayAfterBreakComponentBluePrint
                {
                    delays = [(AbilityTypeIdentifierMap.Teleport, SecondsAfterBrokenTeleport)],
                }
            );

        DefineFirst();
        DefineOthers();
    }

    /// <summary>
    /// ActionButton has already given the entry a gold border and the inactive icon's colour. The
    /// copy replaces the border and keeps the rest.
    /// </summary>
    private static ActionButtonIdentifierData Repeating(ActionButtonIdentifierData entry) =>
        entry with
        {
            isSpamming = true,
            borderColor = Theme.Green,
        };

    /// <summary>
    /// Gives back a function, since the entry does not exist until ActionButton makes it. The
    /// hero's predicate becomes the entry's whole list and is not added to one.
    /// </summary>
    private static Func<ActionButtonIdentifierData, ActionButtonIdentifierData> While(
        PredicateBluePrint hero,
        Color border
    ) => entry => entry with { isExclusive = true, characterPredicates = [hero], borderColor = border };

    /// <summary>
    /// Listed from the weakest claim to the strongest: where taking and storing goods are both on
    /// offer, storing wins because it is declared last. Moving a line changes what the player is
    /// offered.
    /// </summary>
    private void DefineFirst()
    {
        ActionButton(First, TransportPassengerSeat, "action-ride");
        ActionButton(First, TakeGoods, "action-take", Repeating);
        ActionButton(First, PickUpGoodsFromGround, "action-take", Repeating);
        ActionButton(First, InteractBuildingPlace, "action-build");
        ActionButton(First, AbilityChangeHero, "action-class");
        ActionButton(First, PickUpEquipment, "gear-1");
        ActionButton(First, CatapultUseAmmoSpot, "building-catapult");
        ActionButton(First, CatapultUseShootingSpot, "action-aim");
        ActionButton(First, TransportSteeringWheel, "action-steer");
        ActionButton(First, StoreGoods, "action-store", Repeating);
    }

    private void DefineOthers()
    {
        // Dropping is always on offer, so whatever shares its button has to be exclusive as well.
        ActionButton(Second, Leave, "exit", entry => entry with { isExclusive = true });
        // The predicate asks for more than 0, so it fails at a count of 0 and holds from 1 on.
        ActionButton(
            Second,
            DropGoodsToGround,
            "action-drop",
            While(When.Counter(CountersMap.CapacityCurrent, PredicateCheckType.Greater, 0), Theme.Orange)
        );
        // Both static imports have a Teleport, so the button and the ability are each written with
        // their type. The icon is the one that ContextButtons puts on this permanent button from
        // the start.
        ActionButton(
            ButtonIndex.Teleport,
            AbilityTypeIdentifierMap.Teleport,
            ContextButtons.TeleportIcon,
            While(AbilityAuthoring.CanAct, Theme.Blue)
        );
    }
}
