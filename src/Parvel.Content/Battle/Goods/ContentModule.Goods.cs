namespace Parvel.Content;

public abstract partial class ContentModule
{
    /// <summary>Gives every hero an action, which it is offered in the action points of that type and asks the server for.</summary>
    /// <param name="entry">
    /// Left out, the action is ready again at once; <see cref="Presets.WithCooldownAfterConfirm"/> lets a
    /// <c>Cooldown</c> counter run from the server's word.
    /// </param>
    protected EntityContainer ActionAbility(
        string name,
        int type,
        PredicateBluePrint? user = null,
        PredicateBluePrint? target = null,
        string entry = Presets.WithoutCooldown
    )
    {
        var ability = Ability(name, entry)
            .OfType(type)
            .With<ActionAbilityTagComponent>()
            .Usable(user is null ? AbilityAuthoring.CanAct : When.All(AbilityAuthoring.CanAct, user), target)
            .System<SendActionAbilityIntentionsSystem>();
        Container(HeroContent.Any).Holds(ability);
        return ability;
    }

    /// <summary>Declares a kind of goods, which can be carried, dropped, picked up and thrown.</summary>
    /// <param name="model">Standing on its origin, about a metre wide.</param>
    /// <returns>The container of a piece on the ground.</returns>
    protected EntityContainer Goods(int id, string name, Model model, string icon, float height)
    {
        var carried = View($"{name}_Carried", () => GoodsViews.Carried(model));
        var goods = Container(name, GoodsContent.Base)
            .Shown(View(name, () => GoodsViews.OnGround(model)))
            .With(new CounterReferenceComponentBluePrint { counter = id })
            .With<HeightComponent>(piece => piece.Height = height)
            .With<GoodsViewReferenceComponent>(piece => piece.ViewReference = carried);
        foreach (var table in new[] { "GameLogic", RoomContent.Services })
            Container(table).Edit<GoodsReferencesGlobalComponentBluePrint>(all => all.References.Add(new(goods, id)));

        // Side by side along their way: turned each at random, the pieces handed over together crossed in a jumble.
        CounterLook(id, icon, View($"{name}_Flying", () => GoodsViews.Flying(model)), alongTheirWay: true);
        return goods;
    }

    /// <summary>Gives a counter its icon, and the view that flies for it.</summary>
    protected void CounterLook(int counter, string icon, AssetReference flying = default, bool alongTheirWay = false) =>
        Container("GameLogic")
            .Edit<CounterToViewGlobalComponentBluePrint>(table =>
                table.Looks.Add(new(counter, flying, icon, alongTheirWay))
            );
}
