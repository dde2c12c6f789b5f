/*
 * Turns keyboard and mouse input into the player's walk, aim and strike. Each update moves and
 * turns the hero first, then points the aim child at the ground under the pointer, and a left
 * click strikes along that aim. The camera is posed in the late update, after the move. Camera and
 * Targets must be given at creation.
 */
using System.Numerics;
using Engine.UI;
using Parvel;
using Parvel.Content;

namespace Engine.Showcase;

/// <summary>Walks with WASD and strikes toward a click, followed by the camera.</summary>
public sealed class PlayerHero : Behaviour
{
    private const float Speed = 5;
    private const float TurnSpeed = 900;
    private const float Reach = 3;
    private const float Sweep = 100;
    private const float CameraDistance = 25;
    private static readonly Quaternion CameraTilt = Quaternion.Euler(55, 0, 0);
    private static readonly Vector3 CameraLead = new(2.5f, 0, 1.5f);
    private static readonly AnimatorId Pace = "Speed";
    private static readonly Plane Ground = new(Vector3.Up, 0);

    private Animator animator = null!;
    private SceneObject aim = null!;

    public required Camera Camera { get; init; }
    public required IReadOnlyList<SparringHero> Targets { get; init; }

    protected override void OnWake()
    {
        animator = Require<Animator>();
        SceneObject.AddChild("Ring").Add(new Decal { Radius = 0.8f, Color = Palette.Gold.Color });
        aim = SceneObject.AddChild("Aim");
        aim.Add(
            new Decal
            {
                Radius = Reach,
                Angle = Sweep,
                Outline = 0.05f,
                Color = Color.White.WithAlpha(0.8f),
            }
        );
    }

    protected override void OnUpdate()
    {
        // Normalizing keeps diagonal walking at the same speed: W with A gives about (-0.71, 0,
        // 0.71), not a length of 1.41.
        var direction = new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized;
        SceneObject.Position += direction * (Speed * Time.Delta);
        animator.SetFloat(Pace, direction.Length());
        // A zero direction has nothing to look along, so a hero at rest keeps his last facing.
        if (direction != Vector3.Zero)
            SceneObject.Rotation = Quaternion.RotateTowards(
                SceneObject.Rotation,
                Quaternion.LookRotation(direction),
                TurnSpeed * Time.Delta
            );

        var ray = Camera.ScreenPointToRay(Input.MousePosition);
        // When the ray misses the ground, the aim keeps its rotation relative to the hero.
        if (ray.Hits(Ground, out var distance))
            aim.LookAt(ray.PointAt(distance));
        if (Input.WasPressed(MouseButton.Left) && !UiSystem.IsPointerOverUi)
            Strike(aim.Forward);
    }

    protected override void OnLateUpdate() =>
        Camera.SceneObject.SetPose(
            SceneObject.Position + CameraLead + CameraTilt * Vector3.Back * CameraDistance,
            CameraTilt
        );

    /// <summary>
    /// Opposite keys cancel out to 0, and typing in a text field never walks the hero.
    /// </summary>
    private static float Axis(Key less, Key more) =>
        UiSystem.IsTyping ? 0 : (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private void Strike(Vector3 direction)
    {
        SceneObject.Forward = direction;
        SparringHero.Swing(animator);
        foreach (var target in Targets)
        {
            var offset = target.SceneObject.Position - SceneObject.Position;
            // Half the sweep lies on either side: a target 2 units away is hit at 40 degrees off
            // the aim and missed at 60.
            if (offset.Length() <= Reach && Vector3.Angle(offset, direction) <= Sweep / 2)
                target.TakeHit();
        }
    }
}
