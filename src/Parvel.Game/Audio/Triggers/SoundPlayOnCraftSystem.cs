namespace Systems;

/// <summary>Sounds the making of a product at its place, with the trigger that the product's counter names.</summary>
public sealed class SoundPlayOnCraftSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<ChangeResourceResponseCommand>
{
    private CounterReferenceToAudioTriggerComponent? triggers;
    private ConvertsHolderComponent? converts;

    public override void InitSystem()
    {
        Owner.TryGetQovaComponent(out triggers);
        Owner.TryGetQovaComponent(out converts);
    }

    public void CommandGlobalNetworkReact(ChangeResourceResponseCommand command, NetworkCommandContext context)
    {
        if (command.Result && command.Source == Owner.GUID && triggers is not null && converts is not null)
            PlayForConvert(command.Index).Forget();
    }

    // The menu's converts are built once and kept; only the product's counter is read.
    private async Task PlayForConvert(int index)
    {
        var converts = await this.converts!.GetConvertModels();
        if (!Owner.IsAlive() || index < 0 || index >= converts.Count)
            return;
        if (!converts[index].TryGetQovaComponent(out CounterReferenceComponent product))
            return;

        if (triggers!.GetAudioTrigger(product.CounterId) is var trigger and not 0)
            Owner.PlaySound(trigger);
    }
}
