namespace Components;

/// <summary>The base of what a view does as its entity dies.</summary>
public abstract class AfterLifeBehaviour : Behaviour, IAfterLifeAction
{
    /// <summary>The kinds of after-life that it takes part in; the default one when empty.</summary>
    public AfterLifeIdentifier[] executionIdentifiers = [];

    public bool CheckIndex(int afterLifeIndex) => executionIdentifiers.CheckAfterLifeIdentifiers(afterLifeIndex);

    public abstract void Action(EntityRef entity);
}
