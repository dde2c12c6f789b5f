using static Parvel.PlayerAnimatorTriggers;

namespace Systems;

/// <summary>Gives a character the model of its base class and the size, clips and sounds of its actual one.</summary>
public sealed class EquipmentVisualSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IAfterEntityInit,
        IReactCommand<AnimationSetCommand>
{
    private ClassInfoComponent? classInfo;
    private CharacterMonoComponent? character;
    private bool isLoading;

    public void AfterEntityInit()
    {
        classInfo = Owner.GetClassInfoComponent();
        if (!TryDraw(classInfo.GetActualClass()))
            TryDraw(classInfo.GetBaseClass());
        classInfo.AfterSyncEvent += UpdateEquip;
        UpdateEquip();
    }

    public override void Dispose()
    {
        classInfo?.AfterSyncEvent -= UpdateEquip;
        base.Dispose();
    }

    public void CommandReact(AnimationSetCommand command) =>
        character?.SetWeaponVisible(
            command.Type == AnimationCommandType.StateExit
                || command.AnimIndex
                    is WhiteAttack
                        or PrimarySkill
                        or SecondarySkill
                        or Ultimate
                        or FlyLocomotion
                        or NoAction
        );

    private void UpdateEquip() => TryDraw(classInfo!.GetActualClass());

    private bool TryDraw(ClassAndTierInfo heroClass)
    {
        var all = Owner.World.GetSingleComponent<EquipmentAbilitiesGlobalComponent>().EquipmentByClassId;
        if (!all.TryGetValue(heroClass.ClassId, out var equipment))
            return false;

        DrawEquip(equipment).Forget();
        return true;
    }

    private async Task DrawEquip(EntityRef equipment)
    {
        while (isLoading && Owner.IsAlive())
            await MainThread.NextFrame();
        if (!Owner.IsAlive() || !equipment.IsAlive())
            return;

        isLoading = true;
        try
        {
            Owner.GetSizeComponent().Clone(equipment.GetSizeComponent());
            await UpdateClassView();
            if (Owner.IsAlive() && equipment.IsAlive())
                Apply(equipment);
        }
        finally
        {
            isLoading = false;
        }
    }

    private async Task UpdateClassView()
    {
        var skin = CharacterViewHelper.GetSkinID(Owner);
        if (string.IsNullOrEmpty(skin) || Owner.FindView<CharacterEffects>() is not { } effects)
            return;

        var pools = Owner.World.Pools;
        pools.ReleaseView(character?.SceneObject);
        // The model just given back may soon be another hero's: this one must no longer show or hide its weapon.
        character = null;
        var model = await pools.GetViewFromPool(skin, new InstantiationArgs(effects.SceneObject));
        if (model is null)
            return;
        if (!Owner.IsAlive())
        {
            pools.ReleaseView(model);
            return;
        }

        character = model.Require<CharacterMonoComponent>();

        character.Init();
        character.ResetVisuals();
        foreach (var part in character.GetAllInChildren<IHaveActor>(includeInactive: true))
            part.Actor = Owner;
        // The team colour and the hit shake hold the renderers of the model they found: told nothing, they would go
        // on tinting the one that has just gone back to the pool, and the new model would show no side's colour.
        Owner.Command(new UpdateSkinCommand());
    }

    private void Apply(EntityRef equipment)
    {
        Owner.Command(new CharacterVisualDataLoadedCommand());
        if (Owner.IsDriving() || Owner.ContainsMask<HasGoodsTagComponent>())
            character?.HideWeapon();
        if (Owner.TryGetSystem<CharacterAnimationSystem>(out var animation))
            animation.OverrideAnimator(equipment.GetAnimationsComponent()?.Controller);
        if (
            Owner.TryGetQovaComponent(out SoundsCollectionComponent own)
            && equipment.TryGetQovaComponent(out SoundsCollectionComponent worn)
        )
        {
            foreach (var (trigger, sounds) in worn.SoundInfos)
                own.SoundInfos[trigger] = sounds;
        }

        Owner.World.Command(new EquipUpdatedClientCommand(Owner));
    }
}
