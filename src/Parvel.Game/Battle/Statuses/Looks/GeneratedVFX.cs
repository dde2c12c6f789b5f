namespace Systems;

/// <summary>The look of one status at one point of its bearer. Making it applies it.</summary>
public sealed class GeneratedVFX
{
    private const string Action = "Action";
    private static readonly AnimatorId StartAnim = "StartAnim";

    private readonly EntityRef owner;
    private readonly int statusId;
    private readonly SceneObject? fx;

    /// <summary>The catalogue that the look is read from.</summary>
    public VFXGlobalHolderComponent VfxGlobalHolderComponent { get; }
    private readonly CharacterMonoComponent? characterMono;
    private PropertyData[] cachedAnimationData = [];

    public GeneratedVFX(EntityRef owner, int statusId, SceneObject? fx, VFXGlobalHolderComponent catalogue)
    {
        (this.owner, this.statusId, this.fx, VfxGlobalHolderComponent) = (owner, statusId, fx, catalogue);
        characterMono = owner.View?.SceneObject.GetInChildren<CharacterMonoComponent>(includeInactive: true);
        if (characterMono is not null)
            SetFields(characterMono);
    }

    // Read from the catalogue each time, so that the undoing writes the catalogue's defaults.
    private PropertyData[] ShaderProperties =>
        VfxGlobalHolderComponent.TryGetRawData(statusId, out var look) && look.isShaderPropertiesUse
            ? look.shaderProperty
            : [];

    /// <param name="needReset">Whether the animator gets its old values back too.</param>
    public void OnRemove(bool needReset)
    {
        owner.World.Pools.ReleaseView(fx);
        if (needReset)
            FullReset();
        else
            ResetExceptAnimation();
    }

    /// <summary>Undoes the whole look: the status's mark, the materials and the animator.</summary>
    public void FullReset()
    {
        if (characterMono.OrNull() is not { } character)
            return;

        ResetExceptAnimation();
        if (character.Get<Animator>() is { } animator)
            ResetAnimationProperties(animator);
    }

    /// <summary>Undoes the mark and the materials, and leaves the animator as the status left it: a dead body keeps its pose.</summary>
    public void ResetExceptAnimation()
    {
        if (characterMono.OrNull() is not { } character)
            return;

        character.StatusEnable(statusId, on: false);
        foreach (var material in Materials(character.Renderer))
            ResetShaderProperties(material);
    }

    // A body made of several materials takes the look on each, not on its first alone.
    private static IEnumerable<Material> Materials(Renderer renderer)
    {
        for (var index = 0; index < renderer.MaterialCount; index++)
            yield return renderer.GetMaterial(index);
    }

    private void SetFields(CharacterMonoComponent character)
    {
        character.StatusEnable(statusId, on: true);
        if (!VfxGlobalHolderComponent.TryGetRawData(statusId, out var look))
            return;

        foreach (var material in Materials(character.Renderer))
        foreach (var property in ShaderProperties)
        {
            if (material.ContainsShaderProperty(property))
                material.SetShaderPropertyData(property);
        }

        if (look.isAnimationPropertiesUse && character.Get<Animator>() is { } animator)
            SetAnimationProperties(animator, look);
    }

    private void SetAnimationProperties(Animator animator, VFXData look)
    {
        cachedAnimationData = new PropertyData[look.animationProperty.Length + 1];
        foreach (var (index, property) in look.animationProperty.Index())
            animator.SetAnimationByPropertyDataWithCache(property, out cachedAnimationData[index]);

        cachedAnimationData[^1] = animator.GetAnimationProperty(PropertyData.PropertyType.Int, Action);
        animator.SetInt(Action, look.animationAction);
        animator.SetTrigger(StartAnim);
    }

    private void ResetAnimationProperties(Animator animator)
    {
        foreach (var property in cachedAnimationData)
        {
            animator.SetAnimationByPropertyData(property);
            animator.SetTrigger(StartAnim);
        }
    }

    private void ResetShaderProperties(Material material)
    {
        foreach (var property in ShaderProperties)
        {
            if (material.ContainsShaderProperty(property))
                material.SetDefaultShaderPropertyData(property);
        }
    }
}
