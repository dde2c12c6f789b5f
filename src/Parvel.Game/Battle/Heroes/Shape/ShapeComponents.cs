namespace Components;

/// <summary>How wide and how tall an entity is drawn.</summary>
public sealed class SizeComponent : BaseComponent, IClientSide
{
    public float Width;
    public float Height;

    public override void Clone(IComponent from)
    {
        var source = (SizeComponent)from;
        (Width, Height) = (source.Width, source.Height);
    }
}

/// <summary>Which way the entity's front faces, as its view says.</summary>
public sealed class ObjectFrontDirectionComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    [Field(0)]
    public float FrontDirection;

    public void Init()
    {
        if (Owner.View.TryGetComponent<FrontDirectionMonoComponent>(out var front))
            FrontDirection = front.Direction;
    }

    public override void Clone(IComponent from) =>
        FrontDirection = ((ObjectFrontDirectionComponent)from).FrontDirection;
}

/// <summary>The Euler angles between which a spawned thing is turned at random.</summary>
public sealed class RandomRotationComponent : BaseComponent
{
    [Field(0)]
    public Vector3Serialize MinRandomRotation;

    [Field(1)]
    public Vector3Serialize MaxRandomRotation;

    public override void Clone(IComponent from)
    {
        var source = (RandomRotationComponent)from;
        (MinRandomRotation, MaxRandomRotation) = (source.MinRandomRotation, source.MaxRandomRotation);
    }
}
