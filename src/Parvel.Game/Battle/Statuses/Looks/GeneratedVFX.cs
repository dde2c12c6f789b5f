namespace Systems;

/// <summary>The look of one status at one point of its bearer. Making it applies it.</summary>
public sealed class GeneratedVFX
{
    private const string Action = "Action";
    private static readonly AnimatorId StartAnim = "StartAnim";

    private readonly EntityRef owner;
    private readonly int statusId;
    private readonly SceneObject? fx;
    private readonly VFXData look;
    private readonly CharacterMonoComponent? characterMono;
    private PropertyData[] cachedAnimationData = [];

    public GeneratedVFX(EntityRef owner, int statusId, SceneObject? fx, VFXData look)
    {
        (this.owner, this.statusId, this.fx, this.look) = (owner, statusId, fx, look);
        characterMono = owner.View?.SceneObject.GetInChildren<CharacterMonoComponent>(includeInactive: true);
        if (characterMono is not null)
            SetFields(characterMono);
    }

    private PropertyData[] ShaderProperties => look.isShaderPropertiesUse ? look.shaderProperty : [];

    /// <param name="needReset">Whether the animator gets its old values back too.</param>
    public void OnRemove(bool needReset)
    {
        owner.World.Pools.ReleaseView(fx);
        if (characterMono.OrNull() is not { } character)
            return;

        character.StatusEnable(statusId, on: false);
        ResetShaderProperties(character.Renderer.Material);
        if (needReset && character.Get<Animator>() is { } animator)
            ResetAnimationProperties(animator);
    }

    private void SetFields(CharacterMonoComponent character)
    {
        character.StatusEnable(statusId, on: true);
        foreach (var property in ShaderProperties)
        {
            if (character.Renderer.Material.ContainsShaderProperty(property))
                character.Renderer.Material.SetShaderPropertyData(property);
        }

        if (look.isAnimationPropertiesUse && character.Get<Animator>() is { } animator)
            SetAnimationProperties(animator);
    }

    private void SetAnimationProperties(Animator animator)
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
