using static Parvel.Content.Clips;

namespace Parvel.Content;

/// <summary>
/// The tutorial's scene effects: inside each gate of the player's base a volume that, the first time anyone walks
/// into it, lets off a shower of gold sparks.
/// </summary>
public sealed class TutorialSceneEffectsContent : ContentModule
{
    public const string Volumes = "TutorialGateVolumes";

    /// <summary>Inside the wall, where the road from the town hall turns to the gate.</summary>
    private const float InsideWall = 3;

    private const float VolumeRadius = 1.5f;

    /// <summary>Clear of the floor, which is a collider too, and would otherwise set the volume off as it is laid.</summary>
    private const float VolumeLift = VolumeRadius + 0.1f;
    private const float ShowerSeconds = 1.2f;

    protected override void Define() => LocationPart(Volumes, Lay);

    private static void Lay(SceneObject root, MapLayout map)
    {
        if (map != Maps.Tutorial)
            return;

        var volumes = root.AddChild(Volumes);
        foreach (var gate in map.Bases[0].Gates)
            LayVolume(volumes, gate.Position - InsideWall * Vector3.UnitX);
    }

    private static void LayVolume(SceneObject parent, Vector3 position)
    {
        var volume = parent.AddChild("GateVolume");
        (volume.LocalPosition, volume.Layer) = (position, Layers.Actor);
        volume.Add(
            new SphereCollider
            {
                Radius = VolumeRadius,
                Center = VolumeLift * Vector3.Up,
                IsTrigger = true,
            }
        );

        // Beside the volume, not under it: the volume puts itself away when it fires.
        var shower = parent.AddChild("GateShower");
        shower.LocalPosition = position;
        var sparks = (Effects.Sparkles(Palette.Gold.Color, 24).Up(1.2f) + Effects.Ring(Palette.Gold.Color, radius: 2))
            .OnDemand()
            .Place(shower, "Sparks");
        shower.Add(new PlayerEffects { fx = sparks });
        var cheer = Clip("Shower", ShowerSeconds).Event(0, nameof(PlayerEffects.PlayFX));
        shower.Add(
            new ClipPlayer
            {
                Clips = [cheer],
                DefaultClip = cheer,
                PlayOnEnable = true,
            }
        );
        shower.SetActive(false);
        volume.Add(new ManagerTriggers { playableDirector = shower });
    }
}
