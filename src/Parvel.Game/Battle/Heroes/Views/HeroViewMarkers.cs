namespace Components;

/// <summary>Marks the weapon whose own animator plays along with an attack.</summary>
public sealed class WeaponAnimationMarker : Behaviour;

/// <summary>Marks the hook of a view.</summary>
public sealed class DummyHookTagMonoComponent : Behaviour;

/// <summary>Marks a part of a character's picture that hiding switches.</summary>
public sealed class CharacterVisualTag : Behaviour
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}

/// <summary>Stands on the collider in front of a hero, which opens the windows of buildings.</summary>
public sealed class CharacterFrontCollider : Behaviour, IHaveActor, IActorProvider
{
    public EntityRef Actor { get; set; }
}

/// <summary>Says which way a view's front faces.</summary>
public sealed class FrontDirectionMonoComponent : Behaviour
{
    public float Direction { get; init; }
}
