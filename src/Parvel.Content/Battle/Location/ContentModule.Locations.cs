namespace Parvel.Content;

public abstract partial class ContentModule
{
    private const string LocationPartLabel = "LocationParts";
    private const string BattlePreload = "BattlePreload";

    /// <summary>Defines the scene that the server loads by the map's name: its scenery, its path grid and every part.</summary>
    protected void Location(MapLayout map)
    {
        var template = View(map.Name, () => BuildLocation(map));
        Asset(
            map.Name,
            () => new SceneAsset(scene => scene.Add(WithGrid(Assets.Get<SceneObject>(template).Clone(), map)))
        );
        Container("GameLogic").Edit<GameScenesComponentBluePrint>(scenes => scenes.locations.Add(map.Name));
    }

    /// <summary>Adds objects to every location. They are built once for each map, under a dormant root.</summary>
    protected void LocationPart(string name, Action<SceneObject, MapLayout> addTo) =>
        Asset($"LocationPart_{name}", () => addTo, LocationPartLabel);

    /// <summary>
    /// Has the loading of every battle put this many of the view in its pool, so that its first appearance (a first
    /// stun, a first teammate's card) costs its frame neither a load nor an instantiation. The loading screen waits.
    /// </summary>
    protected AssetReference Preloaded(AssetReference view, int count = 1)
    {
        Container(BattlePreload)
            .Edit<PreloadDataComponentBluePrint>(preload =>
            {
                if (!preload.Views.Exists(info => info.View.Key == view.Key))
                    preload.Views.Add(new PreloadViewInfo(view, count));

                // Behind the loading screen the frames are long anyway: every load starts at once, none waits a turn.
                preload.Values = component => component.ConcurrentOperationsCount = preload.Views.Count;
            });
        return view;
    }

    /// <summary>The actor that carries the battle's preload list in every location.</summary>
    protected void PreloadPart() =>
        LocationPart(BattlePreload, (root, _) => root.AddChild("Battle Preload").Actor(Container(BattlePreload)));

    /// <summary>Gives one location the points that strategy nodes name by number, from 0.</summary>
    protected void IndexedPoints(MapLayout location, params Spot[] points)
    {
        var container = Container("GenericIndexPoint").With<PointIndexComponent>();
        LocationPart(
            $"Points_{location.Name}",
            (root, map) =>
            {
                foreach (var (index, spot) in map == location ? points.Index() : [])
                {
                    var point = root.AddChild($"Point {index}")
                        .Having(new PointIndexProviderComponent { Index = index });
                    point.Actor(container).SetLocalPose(spot.Position, spot.Rotation);
                }
            }
        );
    }

    // A battle changes its grid, so each load gets a fresh one.
    private static SceneObject WithGrid(SceneObject location, MapLayout map) =>
        location.Having(new Pathfinder(map.CreateGrid()));

    private SceneObject BuildLocation(MapLayout map)
    {
        var root = MapScenery.Build(map);
        BattleStage.AddTo(root, map);
        foreach (var part in Catalogue.WithLabel(LocationPartLabel))
            ((Action<SceneObject, MapLayout>)part.Value)(root, map);
        return root;
    }
}
