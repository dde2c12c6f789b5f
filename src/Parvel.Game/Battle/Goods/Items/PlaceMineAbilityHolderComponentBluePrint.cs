/*
 * Creates an entity from the authored container just to obtain its resolver, then destroys it;
 * without a container Ability is left untouched.
 */
namespace QOVAFramework.Engine;

public partial class PlaceMineAbilityHolderComponentBluePrint
{
    public EntityContainer? DefaultAbility;

    public override void FillComponent(EntityRef? dealer)
    {
        if (DefaultAbility is null)
            return;

        var model = DefaultAbility.GetEntityModel(dealer?.World ?? ClientWorldManager.World);
        component.Ability = model.GetEntityResolver();
        model.QovaDestroy();
    }
}
