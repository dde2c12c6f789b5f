namespace Components;

/// <summary>Holds a model for each class, and shows one of them.</summary>
public sealed class PuppetSelector : Behaviour
{
    public required PuppetInfo[] _puppetInfos;

    /// <summary>The classes' descriptions; the selection goes by identifier alone and does not read them.</summary>
    public ClassDescriptionsComponent? classDescriptionsComponent;

    private PuppetInfo? previous;
    private int previousTierId;

    /// <summary>A class without a model leaves the present one on show.</summary>
    public void SelectById(int classId, int tierId)
    {
        if (previous?.Identifier.Id == classId && previousTierId == tierId)
            return;

        if (Array.Find(_puppetInfos, puppet => puppet.Identifier.Id == classId) is not { } chosen)
            return;

        ChoosePuppet(chosen);
        previousTierId = tierId;
    }

    public void ChoosePuppet(PuppetInfo info)
    {
        previous?.Model.SetActive(false);
        info.Model.SetActive(true);
        previous = info;
    }

    public sealed record PuppetInfo(ClassIdentifier Identifier, SceneObject Model);
}
