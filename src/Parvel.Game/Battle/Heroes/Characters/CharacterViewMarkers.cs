namespace Components;

/// <summary>Labels a scene object with an identifier.</summary>
public sealed class IdentifierTagMonoComponent : Behaviour
{
    public IdentifierContainer? Identifier;

    public int ID => Identifier?.Id ?? 0;
}

/// <summary>Marks the scene object that carries a character's animator.</summary>
public sealed class AnimatorTagMonoComponent : Behaviour;
