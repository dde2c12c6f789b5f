namespace Components;

/// <summary>The handles by which a cart is pulled.</summary>
public sealed class CartViewReferencesMonoComponent : Behaviour
{
    public SceneObject LeftHand = null!;
    public SceneObject RightHand = null!;
}
