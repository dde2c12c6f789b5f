namespace Components;

/// <summary>Which of the hide-by-predicate systems may use a switch.</summary>
[Flags]
public enum HideUsingTypes
{
    Nowhere = 0,
    OnInit = 1,
    OnUpdate = 2,
    Anywhere = OnInit | OnUpdate,
}

/// <summary>An object that the hide-by-predicate systems of its entity switch.</summary>
public sealed class HideMonoComponent : ActiveGameObjectProxyComponent
{
    public HideUsingTypes UsingTypes = HideUsingTypes.Anywhere;

    /// <summary>The active switches of an entity's view that are open to that use.</summary>
    public static HideMonoComponent[] FindAll(EntityRef entity, HideUsingTypes use)
    {
        entity.View.TryGetComponents<HideMonoComponent>(out var switches);
        return Array.FindAll(switches, each => each.SceneObject.ActiveSelf && each.UsingTypes.HasFlag(use));
    }
}
