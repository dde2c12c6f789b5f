namespace Components;

/// <summary>One kind of ammunition in a catapult.</summary>
public sealed class CatapultAmmoViewData
{
    public bool isCharacter;

    /// <summary>For a hero, the id of its class.</summary>
    public int goodsId;
    public Sprite? characterSprite;
    public string? characterName;
    public int count;
    public bool isSelected;
}

/// <summary>A slot of the ammunition panel. Pressing it asks the server, whose answer moves the highlight.</summary>
public sealed class CatapultAmmoElementView : Behaviour
{
    private const int Empty = 0;
    private const int Filled = 1;
    private const int Selected = 2;

    public List<int> TargetGoods = [];
    public required Label Count;
    public required StateGroup StateGroup;
    public required Button Button;

    private CatapultAmmoViewData? data;
    private Guid catapultGuid;

    public bool IsEmpty => StateGroup.State == Empty;

    public bool IsSelected => data is { isSelected: true };

    public bool IsGoods(int goodsId) => TargetGoods.Contains(goodsId);

    public void Set(CatapultAmmoViewData? data, Guid catapult)
    {
        (this.data, catapultGuid) = (data, catapult);
        Redraw();
    }

    public void Clear() => Set(null, Guid.Empty);

    public void Select() => Mark(true);

    public void Unselect() => Mark(false);

    public void Press() => OnButtonPress();

    /// <summary>Asks the server for this ammunition; the highlight waits for its answer.</summary>
    public void OnButtonPress()
    {
        if (data is not null)
            ClientWorldManager.World.Connections.SendCommandToServer(
                new CatapultAmmoSelectCommand(data.goodsId),
                catapultGuid
            );
    }

    protected override void OnWake() => Button.Clicked.Add(OnButtonPress);

    protected override void OnDestroy() => Button.Clicked.Clear();

    private void Mark(bool isSelected)
    {
        data?.isSelected = isSelected;
        Redraw();
    }

    private void Redraw()
    {
        if (data is not { count: > 0 })
        {
            StateGroup.State = Empty;
            return;
        }

        Count.Text = $"{data.count}";
        StateGroup.State = data.isSelected ? Selected : Filled;
    }
}
