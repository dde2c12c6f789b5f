namespace Components;

/// <summary>The screens that a header's buttons open. Back and home lead to the hub when they name none.</summary>
public sealed class MetaHeaderScreenComponent : BaseComponent, IClientSide
{
    public UIIdentifier? OpenOnClickBackButton;
    public UIIdentifier? OpenOnClickHomeButton;
    public UIIdentifier? OpenOnClickGoldAddButton;

    public override void Clone(IComponent from)
    {
        var source = (MetaHeaderScreenComponent)from;
        OpenOnClickBackButton = source.OpenOnClickBackButton;
        OpenOnClickHomeButton = source.OpenOnClickHomeButton;
        OpenOnClickGoldAddButton = source.OpenOnClickGoldAddButton;
    }
}
