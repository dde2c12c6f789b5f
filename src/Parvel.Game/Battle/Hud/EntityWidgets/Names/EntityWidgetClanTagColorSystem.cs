/*
 * Sets the clan tag once, on the first call that finds both a target and the main character, and
 * until then tries again on each update.
 */
using static Components.EntityWidgetName;

namespace Systems;

/// <summary>Puts the target's clan tag before its name, coloured by whether that is the player's own clan.</summary>
public sealed class EntityWidgetClanTagColorSystem : EntityWidgetPartSystem, IUpdatable
{
    private bool isInited;

    public void UpdateLocal()
    {
        if (isInited || !HasTarget || !LazyMainCharacter.Exists)
            return;

        // Set before the clan is looked up, so a target without one is not searched again.
        isInited = true;
        if (Target.GetClanNameComponent() is { } clan)
            Owner.FindView<EntityWidgetName>()?.SetClanTag(clan.Tag, RelationTo(clan));
    }

    protected override void OnTarget() => UpdateLocal();

    private ClanTagColor RelationTo(ClanNameComponent clan)
    {
        var user = Owner.World.GetSingleComponent<UserDataHolderComponent>()?.UserData;
        if (clan.ID != user?.ProgressionState.UserClan.CurrentClan.Id)
            return ClanTagColor.Other;

        // Reached only when the clan ids match, so anyone but the main character is a clanmate.
        return Target == LazyMainCharacter.Get() ? ClanTagColor.Self : ClanTagColor.Member;
    }
}
