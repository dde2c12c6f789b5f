/*
 * Holds values only and checks none of them: those with a setter can change while the entity
 * lives, those with init are fixed once the object is built.
 */
namespace Components;

/// <summary>The settings of a follow camera.</summary>
public sealed class CameraInfoComponent : BaseComponent, IClientSide
{
    public bool Acceleration { get; init; } = true;

    public float Speed { get; set; } = 20;

    public Vector3 CharacterOffset { get; set; } = new(0, 1, 5);

    public Vector3 CameraRotation { get; set; }

    public int Fov { get; init; }

    public float VerticalOffset { get; set; } = 2;

    public float MinAngle { get; init; }

    public float MaxAngle { get; init; } = 90;
}
