using Engine;

namespace Parvel;

/// <summary>Makes an animator's two attack states take turns.</summary>
public static class SwitchAttack
{
    public const string Parameter = "CountAttack";

    private static readonly AnimatorId CountAttack = Parameter;

    public static void OnStateEnter(Animator animator) =>
        animator.SetInt(CountAttack, animator.GetInt(CountAttack) == 0 ? 1 : 0);
}
