namespace Parvel.LocalServer;

/// <summary>Reads a place's converts as its screens do.</summary>
public static class Converts
{
    /// <summary>The models of a place's converts, in menu order. The server has every container at hand, so nothing waits.</summary>
    public static List<EntityRef> Of(EntityRef place) =>
        place.GetConvertsHolderComponent()?.GetConvertModels() is { IsCompleted: true } models ? models.Result : [];

    /// <summary>Whether a hero would see the convert's card, and see it unlocked.</summary>
    public static bool IsOnSale(EntityRef convert, EntityRef hero, EntityRef place) =>
        convert.IsAlive()
        && !convert.ContainsMask<ConvertInternalTagComponent>()
        && convert.GetConvertVisiblePredicatesComponent()?.Predicate?.IsReady(hero, place) is not false
        && convert.GetConvertEnablePredicatesComponent()?.IsReady(hero, place) is not false;
}
