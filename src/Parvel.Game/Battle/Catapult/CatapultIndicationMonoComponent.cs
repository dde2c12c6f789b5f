/*
 * Draws the landing mark: an icon for the kind of shot, a colour for whether it can be fired, and
 * parts scaled to the radius. It decides nothing itself; CatapultIndicationGlobalSystem drives it
 * on each late update.
 */
namespace Components;

/// <summary>Marks the ground on which a catapult's shot will land.</summary>
public sealed class CatapultIndicationMonoComponent : Behaviour
{
    public Color readyColor;
    public Color cooldownColor;
    public List<Renderer> toColor = [];
    public Texture? textureCharacter;
    public Texture? textureSkull;
    public required Renderer aimIcon;
    public List<ScaleInfo> toScale = [];
    public float radiusOffset = 0.2f;

    private bool isUnshootable;

    public void SetRadius(float radius)
    {
        // The radius is doubled into a diameter: radius 2, scaleMod 1 and offset 0.2 give a scale
        // of 4.4.
        foreach (var (part, scaleMod) in toScale)
            part.LocalScale = new Vector3(2 * (scaleMod * radius + radiusOffset));
    }

    public void SetCharacterAim() => aimIcon.Material.MainTexture = textureCharacter;

    public void SetDamageAim() => aimIcon.Material.MainTexture = textureSkull;

    /// <summary>
    /// Only stores the flag; the renderers take their colour from it when SetCooldown runs.
    /// </summary>
    public void SetUnshootableTarget(bool unshootable) => isUnshootable = unshootable;

    public void SetCooldown(bool isOnCooldown)
    {
        foreach (var renderer in toColor)
            renderer.Material.Color = isOnCooldown || isUnshootable ? cooldownColor : readyColor;
    }

    public void UpdatePosition(Vector3 position) => SceneObject.Position = position;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}

/// <summary>A part of a marker, and how strongly it grows with the marker's radius.</summary>
public sealed record ScaleInfo(SceneObject Transform, float ScaleMod);
