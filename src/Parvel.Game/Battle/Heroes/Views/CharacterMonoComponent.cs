/*
 * Ties a character model to the effect components of its parent object and switches its material,
 * weapons and status looks. Init hands the renderer to the parent and builds the lookup that
 * StatusEnable reads, so it has to run after the model is placed. The first shared material met,
 * in Init or in SetMaterial, is remembered as the default that Stop goes back to.
 */
namespace Components;

/// <summary>A character's model: its renderer, its weapons and the looks of its statuses.</summary>
public sealed class CharacterMonoComponent : Behaviour, IStopOnPooling
{
    public List<StatusViews> StatusViews = [];

    /// <summary>
    /// Looks by status id. Null until Init, and StatusEnable does nothing till then; a repeated id
    /// in StatusViews makes Init throw.
    /// </summary>
    private Dictionary<int, StateElementBase>? statusViews;
    private Material? defaultMaterial;

    public required Renderer Renderer { get; init; }

    public SceneObject[] Weapons { get; init; } = [];

    /// <summary>Call once the model stands under its character's <see cref="CharacterEffects"/>.</summary>
    public void Init()
    {
        SceneObject.Parent?.Get<CharacterEffects>()?.meshRenderer = Renderer;
        SceneObject.Parent?.Get<CharacterHighlighting>()?.meshRenderer = Renderer;
        defaultMaterial ??= Renderer.SharedMaterial;
        statusViews ??= StatusViews.ToDictionary(entry => entry.Status.Id, entry => entry.StateElement);
    }

    /// <summary>The side's colour is kept.</summary>
    public void SetMaterial(Material material)
    {
        defaultMaterial ??= Renderer.SharedMaterial;
        // Read before the swap, because the new material brings a tint of its own.
        var team = Renderer.Material.GetColor(MaterialProperty.Tint);
        Renderer.SharedMaterial = material;
        Renderer.Material.SetColor(MaterialProperty.Tint, team);
    }

    /// <summary>
    /// With no default remembered yet, the current shared material is set again, which changes
    /// nothing visible.
    /// </summary>
    public void ResetMaterialToDefault() => SetMaterial(defaultMaterial ?? Renderer.SharedMaterial);

    public void StatusEnable(int statusId, bool on) => statusViews?.GetValueOrDefault(statusId)?.State = on ? 1 : 0;

    public void RemoveAllStatuses()
    {
        foreach (var (_, view) in StatusViews)
            view.State = 0;
    }

    public void ShowWeapon() => SetWeaponVisible(true);

    public void HideWeapon() => SetWeaponVisible(false);

    public void SetWeaponVisible(bool visible)
    {
        foreach (var weapon in Weapons)
            weapon.SetActive(visible);
    }

    public void ResetVisuals()
    {
        RemoveAllStatuses();
        // A model without a parent resets only what lies under itself.
        var character = SceneObject.Parent ?? SceneObject;
        character.GetInChildren<CharacterEffects>(includeInactive: true)?.ResetVisuals();
        // Hidden parts are inactive objects, so the search has to include those or it would miss
        // the very parts to show.
        foreach (var part in character.GetAllInChildren<CharacterVisualTag>(includeInactive: true))
            part.Show();
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Material.SetFloat(MaterialProperty.Alpha, 1);
    }

    public void Stop()
    {
        ShowWeapon();
        ResetMaterialToDefault();
    }
}
