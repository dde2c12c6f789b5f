namespace Components;

/// <summary>Gives a piece of equipment that lies in the world the look of its tier.</summary>
public sealed class EquipTierView : Behaviour
{
    private static readonly AnimatorId Activate = "Activate";

    public required Renderer mesh;
    public CounterSettings[] settings = [];

    private Animator? Animator => field ??= GetInChildren<Animator>(includeInactive: true);

    public void Init(int counterId)
    {
        if (GetTierSettings(counterId) is { } look)
            Init(look);
    }

    public void Init(CounterSettings look)
    {
        // A pooled view may have shown another tier before.
        foreach (var other in settings)
            other.Vfx?.SetActive(false);
        look.Vfx?.SetActive(true);
        mesh.SharedMaterial = look.Material;
    }

    public CounterSettings? GetTierSettings(int counterId) =>
        Array.Find(settings, look => look.Classes.Contains(counterId))
        ?? Array.FindLast(settings, static look => look.Default);

    public void ShowActive() => Animator?.SetBool(Activate, true);

    public void HideActive() => Animator?.SetBool(Activate, false);

    /// <summary>One look, and the ids of the counters that it stands for.</summary>
    public sealed record CounterSettings(
        int[] Classes,
        Material Material,
        SceneObject? Vfx = null,
        bool Default = false
    );
}
