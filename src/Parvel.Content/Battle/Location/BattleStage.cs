namespace Parvel.Content;

/// <summary>The entities that every battle scene brings along: its cameras and its fountains.</summary>
public static class BattleStage
{
    public static void AddTo(SceneObject root, MapLayout map)
    {
        // The camera's target hands itself to the hero's camera when it starts, so it comes after it.
        Add(root, CameraContent.Manager, CameraContent.OutputView());
        Add(root, CameraContent.HeroCamera, CameraContent.HeroCameraView());
        Add(root, CameraContent.HeroCameraTarget, new SceneObject(CameraContent.HeroCameraTarget));
        Add(root, AimCameraContent.AimCamera, AimCameraContent.View(map));

        foreach (var home in map.Bases)
        {
            Add(root, FountainContent.Fountain(home.Faction), FountainContent.FountainView(), home.Fountain);
            foreach (var gate in home.FountainGates)
                Add(root, FountainContent.Gate(home.Faction), FountainContent.GateView(), gate);
        }
    }

    private static void Add(SceneObject root, string container, SceneObject view, Spot? spot = null)
    {
        if (spot is { } place)
            view.SetLocalPose(place.Position, Quaternion.Euler(0, place.Yaw, 0));
        root.AddChild(view.Actor(Assets.Get<EntityContainer>(container)));
    }
}
