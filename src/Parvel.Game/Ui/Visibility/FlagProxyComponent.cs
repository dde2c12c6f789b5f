namespace Components;

/// <summary>What a <see cref="FlagProxyComponent"/> shows while no flag is attached.</summary>
public enum DefaultValueType
{
    False,
    True,

    /// <summary>Whatever the property was authored as.</summary>
    Value,
}

/// <summary>Keeps one property of its object true exactly while every attached flag is.</summary>
public abstract class FlagProxyComponent : Behaviour
{
    public DefaultValueType defaultValue = DefaultValueType.Value;

    [field: NotCopied]
    public CompositeFlag Flags { get; } = new AndFlag(false);

    public abstract bool Value { get; set; }

    public bool GetDefaultValue() =>
        defaultValue == DefaultValueType.Value ? Value : defaultValue == DefaultValueType.True;

    protected override void OnWake()
    {
        Flags.DefaultValue = GetDefaultValue();
        Flags.ValueChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => Flags.ValueChanged -= Apply;

    private void Apply() => Value = Flags.Value;
}

public class ActiveGameObjectProxyComponent : FlagProxyComponent
{
    public override bool Value
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }
}

public sealed class RaycastTargetProxyComponent : FlagProxyComponent
{
    public Graphic? graphic;

    public override bool Value
    {
        get => graphic is { RaycastTarget: true };
        set => graphic?.RaycastTarget = value;
    }
}
