/*
 * Keeps the catalogue of tile icons for buildings and machines, and attaches them to entity
 * containers. Each icon is a static property whose initialiser passes through Declare, which also
 * adds it to the list behind All; MinimapContent walks that list to register the views. The
 * OnMinimap overloads then store an icon's view names in the container's component. An icon is
 * therefore shown properly when it has been both declared here and attached to a container.
 */
using static QOVAFramework.Engine.MinimapIdentifierMap;

namespace Parvel.Content;

/// <summary>A white glyph on a tile in the colour of its entity's side.</summary>
/// <param name="Glyph">The picture "map-…".</param>
/// <param name="Group">The layer of the minimap that it lies in.</param>
/// <param name="Moves">It follows its entity, and the enemy sees it only within sight.</param>
public sealed record MinimapIcon(string Glyph, int Group, float Size = 15, bool Moves = false)
{
    /// <summary>
    /// The glyph is the short name without its prefix: "gate" gives MiniMapIcon_gate_Ally.
    /// MinimapContent registers views under these same properties, so two icons with the same glyph
    /// would collide.
    /// </summary>
    public string Ally => $"MiniMapIcon_{Glyph}_Ally";
    public string Enemy => $"MiniMapIcon_{Glyph}_Enemy";
    public string Neutral => $"MiniMapIcon_{Glyph}_Neutral";
}

/// <summary>The icons that buildings and machines can have on the minimap.</summary>
public static class MinimapIcons
{
    /// <summary>
    /// Has to stay above the icon properties. Static initialisers run in the order they are
    /// written, and Declare would meet a null list if an icon came first.
    /// </summary>
    private static readonly List<MinimapIcon> Declared = [];

    /// <summary>
    /// A read-only view of the live list, in the order of the properties below. It is complete for
    /// callers outside, because the initialisers have finished before they can read it.
    /// </summary>
    public static IReadOnlyList<MinimapIcon> All => Declared;

    public static MinimapIcon TownHall { get; } = Fixed("hall", size: 20);
    public static MinimapIcon Barracks { get; } = Fixed("barracks");
    public static MinimapIcon Blacksmith { get; } = Fixed("anvil");
    public static MinimapIcon BombWorkshop { get; } = Fixed("bomb");
    public static MinimapIcon Factory { get; } = Fixed("factory");
    public static MinimapIcon Sawmill { get; } = Fixed("wood");
    public static MinimapIcon Quarry { get; } = Fixed("stone");
    public static MinimapIcon Catapult { get; } = Fixed("catapult");
    public static MinimapIcon Tower { get; } = Fixed("tower", size: 12);
    public static MinimapIcon Gate { get; } = Fixed("gate", size: 12);
    /// <summary>
    /// Calls Declare directly because Moving fixes the size at 17, and gear is drawn at 13.
    /// </summary>
    public static MinimapIcon Gear { get; } = Declare(new("gear", EquipIconsIdentifier, Size: 13, Moves: true));
    public static MinimapIcon Cart { get; } = Moving("cart", CartIconsIdentifier);
    public static MinimapIcon ChargeCart { get; } = Moving("charge", CartIconsIdentifier);
    public static MinimapIcon BattleCart { get; } = Moving("battle-cart", BattleCartIconsIdentifier);
    public static MinimapIcon Mecha { get; } = Moving("mecha", BattleCartIconsIdentifier);
    public static MinimapIcon Tractor { get; } = Moving("tractor", TractorIconsIdentifier);

    /// <summary>Shows a building on the minimap, if its kind has an icon.</summary>
    public static EntityContainer OnMinimap(this EntityContainer building, BuildingIdentifier kind) =>
        OfBuilding(kind) is { } icon ? building.OnMinimap(icon) : building;

    /// <summary>Shows the container's entities on the minimap.</summary>
    public static EntityContainer OnMinimap(this EntityContainer container, MinimapIcon icon)
    {
        // A moving icon brings the tag that heroes also carry in MinimapContent. Buildings go
        // without it, as their icons stay in place.
        if (icon.Moves)
            container.With<ObservableTagComponent>();
        // Sets up the three-sided form of the component, so the icon's ally, enemy and neutral
        // views all need to be registered under the names stored here.
        return container.With<MinimapViewReferenceComponent>(shown =>
        {
            (shown.MinimapIdentifier, shown.DependenceOnFraction, shown.HasNeutralFraction) = (icon.Group, true, true);
            (shown.AllyIconViewReference, shown.EnemyIconViewReference) = (icon.Ally, icon.Enemy);
            shown.NeutralIconViewReference = icon.Neutral;
            // One flag drives all three: a cart moves, turns and is mirrored rather than rotated,
            // while for a building all three are false.
            shown.CanMove = shown.NeedRotation = shown.MirrorInsteadOfRotate = icon.Moves;
        });
    }

    /// <summary>Shows the container's entities on the minimap where they appear, alike for both sides.</summary>
    public static EntityContainer OnMinimap(this EntityContainer container, int group, AssetReference view) =>
        container.With<MinimapViewReferenceComponent>(shown =>
            (shown.MinimapIdentifier, shown.IconViewReference) = (group, view)
        );

    /// <summary>
    /// Null stands for a kind without an icon, and the public overload then returns the building
    /// unchanged. Several kinds may share an icon: both gates use Gate, and both towers and
    /// TowerBuffer use Tower. A new building kind stays off the minimap until it has a case here.
    /// </summary>
    private static MinimapIcon? OfBuilding(BuildingIdentifier kind) =>
        kind.Id switch
        {
            BuildingIdentifierMap.TownHall => TownHall,
            BuildingIdentifierMap.Barracks_T0 => Barracks,
            BuildingIdentifierMap.Blacksmith_T0 => Blacksmith,
            BuildingIdentifierMap.Bomb_Workshop => BombWorkshop,
            BuildingIdentifierMap.MilitaryFactory => Factory,
            BuildingIdentifierMap.IncomeWood => Sawmill,
            BuildingIdentifierMap.IncomeStone => Quarry,
            BuildingIdentifierMap.Catapult => Catapult,
            BuildingIdentifierMap.Gates_Top or BuildingIdentifierMap.Gates_Bottom => Gate,
            BuildingIdentifierMap.Tower_Top
            or BuildingIdentifierMap.Tower_Bottom
            or BuildingIdentifierMap.TowerBuffer => Tower,
            _ => null,
        };

    /// <summary>
    /// Puts the icon in the building layer and leaves Moves false, which also gives it a square
    /// tile with slightly rounded corners in MinimapViews.Tile.
    /// </summary>
    private static MinimapIcon Fixed(string glyph, float size = 15) =>
        Declare(new(glyph, BuildingIconsIdentifier, size));

    /// <summary>
    /// Moves makes the tile round, as Tile then takes half the size, 8.5 here, for its corner
    /// radius. The caller picks the layer, so carts can lie under battle carts.
    /// </summary>
    private static MinimapIcon Moving(string glyph, int group) => Declare(new(glyph, group, Size: 17, Moves: true));

    /// <summary>
    /// Returns the icon it was given, so that a property can register and keep it in one
    /// expression. An icon created without this call would be missing from All and have no views
    /// registered.
    /// </summary>
    private static MinimapIcon Declare(MinimapIcon icon)
    {
        Declared.Add(icon);
        return icon;
    }
}
