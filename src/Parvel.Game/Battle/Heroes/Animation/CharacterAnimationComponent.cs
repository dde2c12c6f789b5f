/*
 * Finds the view's CharacterEffects once, in Init, and forwards calls to it. On a view without
 * them the field stays null and the calls do nothing, so callers need not check for effects first.
 */
namespace Components;

/// <summary>The way from a character's entity to the effects on its view.</summary>
public sealed class CharacterAnimationComponent : BaseComponent, IClientSide, IInitable, INeedView
{
    private CharacterEffects? characterEffects;

    public void Init() => characterEffects = Owner.FindView<CharacterEffects>();

    public void LevelUpFx() => characterEffects?.LevelUp();

    public void SetAnimationHealing(bool state) => characterEffects?.Healing(state);

    public void OnHealthChanged(float current, float max) => characterEffects?.OnHealthChanged(current, max);

    public void HealOnce() => characterEffects?.HealOnce();

    public void OnFastResurrection() => characterEffects?.FastResurrection();
}
