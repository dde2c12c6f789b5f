namespace Components;

/// <summary>The podium: a seat for each slot of the party, with models that come from the pools and go back to them.</summary>
public sealed class MainScreenPodiumMonoComponent : Behaviour
{
    public PodiumSeatMonoComponent[] seats = [];

    public bool IsClean => seats.All(seat => seat.Model is null);

    private static World World => ClientWorldManager.World;

    /// <summary>What each seat was last asked to show, which may have changed by the time a model has loaded.</summary>
    private (int SkinId, bool Temporary)[] SeatsData =>
        field ??= [.. seats.Select(_ => (PodiumSeatMonoComponent.NoSkin, false))];

    public SceneObject GetBtnPlaceholder(int seat) => seats[seat].InviteBtnPlaceholder;

    public SceneObject GetWidgetPlaceholder(int seat) => seats[seat].WidgetPlaceholder;

    public bool IsReadyToChangeModel(int seat, int skinId) => seats[seat].SkinID != skinId;

    /// <param name="temporary">Shows the member as not ready.</param>
    public async Task UpdateModel(int seat, int skinId, AssetReference asset, bool temporary)
    {
        SeatsData[seat] = (skinId, temporary);
        if (IsReadyToChangeModel(seat, skinId))
        {
            var pools = World.Pools;
            var model = await pools.GetViewFromPool(
                asset,
                new InstantiationArgs(null, Vector3.Zero, Quaternion.Identity)
            );
            // A model that comes after the podium went, or after the seat was asked for another skin or emptied,
            // would stand on a destroyed seat or over the newer choice: it goes back to its pool.
            if (model is null || this.IsGone() || SeatsData[seat].SkinId != skinId)
            {
                pools.ReleaseView(model);
                return;
            }

            Seat(seat, skinId, model);
        }

        UpdateTemporary(seat, SeatsData[seat].Temporary);
    }

    public void SetModel(int seat, int skinId, SceneObject prototype)
    {
        SeatsData[seat] = (skinId, false);
        Seat(seat, skinId, prototype.Instantiate(seats[seat].SceneObject));
    }

    public void RemoveModel(int seat)
    {
        SeatsData[seat] = (PodiumSeatMonoComponent.NoSkin, false);
        Vacate(seats[seat]);
    }

    public void CleanAllSeats()
    {
        for (var seat = 0; seat < seats.Length; seat++)
            RemoveModel(seat);
    }

    public void UpdateTemporary(int seat, bool temporary)
    {
        SeatsData[seat].Temporary = temporary;
        var character = CharacterOn(seats[seat]);
        if (temporary && World.GetSingleComponent<StartScreenPodiumComponent>().NotReadyModelMaterial is { } material)
            character?.SetMaterial(material);
        else
            character?.ResetMaterialToDefault();
    }

    private static CharacterMonoComponent? CharacterOn(PodiumSeatMonoComponent seat) =>
        seat.Model?.GetInChildren<CharacterMonoComponent>(includeInactive: true);

    private static void Vacate(PodiumSeatMonoComponent seat)
    {
        if (seat.Model is not { } model)
            return;

        CharacterOn(seat)?.ResetMaterialToDefault();
        seat.RemoveModel(destroy: false);
        World.Pools.ReleaseView(model);
    }

    private void Seat(int seat, int skinId, SceneObject model)
    {
        Vacate(seats[seat]);
        seats[seat].SetModel(model, skinId);
        World.Debug.LogDebug($"For seat:{seat} created model:{model.Name}");
    }
}
