namespace Components;

/// <summary>The player has turned the hero on the podium.</summary>
public readonly record struct HeroPuppetRotatedCommand(float Angle) : IGlobalCommand;

/// <summary>How a model in the menus follows a drag.</summary>
public sealed class ModelRotationComponent : BaseComponent
{
    public float Sensitivity = 2;
    public float Speed = 2;

    public override void Clone(IComponent from)
    {
        var source = (ModelRotationComponent)from;
        (Sensitivity, Speed) = (source.Sensitivity, source.Speed);
    }
}
