namespace Components;

/// <summary>A button that stands for one ability type.</summary>
public sealed class ActionButton : GetComponentBase<Button>
{
    public required AbilityTypeIdentifier abilityTypeIdentifier;

    public int Type => abilityTypeIdentifier.Id;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}
