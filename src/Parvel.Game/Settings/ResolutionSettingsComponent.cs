namespace Components;

/// <param name="id">The term that names the resolution.</param>
public readonly record struct ResolutionData(string id, Resolution size);

/// <summary>Every resolution that a display might be offered.</summary>
public sealed class ResolutionSettingsComponent : BaseComponent
{
    public List<ResolutionData> resolutions = [];

    public override void Clone(IComponent from) => resolutions = ((ResolutionSettingsComponent)from).resolutions;
}
