using System.Collections;

namespace Components;

/// <summary>Why a class cannot be taken. Of several reasons the first is shown.</summary>
public enum ClassLock
{
    Barracks,
    Cooldown,
    AvailableHero,
    ClassLimit,
    CurrentClass,
}

/// <summary>The buttons of the class choice, the banner that says why they are locked, and the chosen hero's model.</summary>
public sealed class SelectClassMain : Behaviour
{
    public const int STATE_SELECT = 0;
    public const int STATE_BUY = 1;
    public const int STATE_FREE = 2;

    /// <summary>The info content, laid out again once its words have changed.</summary>
    public required LayoutGroup content;
    public required Button selectButton;
    public required BuildingCardButton buyButton;
    public required Button freeTakeButton;
    public required StateGroup buttonsStateGroup;
    public required Button cancelButton;
    public required SceneObject lockRoot;
    public required StateGroup lockState;
    public required Label timer;
    public required SceneObject spawnPoint;
    public int lockStateBarracks;
    public int lockStateTimeout = 1;
    public int lockStateClassLimit = 2;
    public int lockStateCurrentClass = 3;
    public int lockStateAvailableHero = 4;

    private readonly bool[] locks = new bool[Enum.GetValues<ClassLock>().Length];
    private readonly SetFlag buyButtonEnable = new(true);
    private AssetReference selectedHeroRef;
    private int buttonsState;
    private bool setFreePrice;

    [NotCopied]
    private Tween? countdown;

    private static bool IsInTutorial =>
        ClientWorldManager.World.GetSingleComponent<TutorialConfigComponent>()?.IsInTutorial is true;

    public void SetSelect() => SetButtons(STATE_SELECT);

    public void SetFreePrice() => setFreePrice = true;

    public Task SetCost(IReadOnlyList<(AssetReference Icon, int Cost, bool Enough)> price)
    {
        var isFree = price.All(line => line.Cost == 0);
        SetButtons(isFree ? STATE_FREE : STATE_BUY);
        return isFree ? Task.CompletedTask : buyButton.SetCost(price);
    }

    /// <summary>Shows the locks again only when this one changed.</summary>
    public void SetLock(ClassLock reason, bool isLocked)
    {
        if (locks[(int)reason] == isLocked)
            return;

        locks[(int)reason] = isLocked;
        SetCurrentLock();
    }

    public void SetLockBarracks() => SetLockAlways(ClassLock.Barracks, true);

    public void ReleaseLockBarracks() => SetLockAlways(ClassLock.Barracks, false);

    public void SetLockClassLimit() => SetLock(ClassLock.ClassLimit, true);

    public void ReleaseLockClassLimit() => SetLock(ClassLock.ClassLimit, false);

    public void SetLockCurrentClass() => SetLock(ClassLock.CurrentClass, true);

    public void ReleaseLockCurrentClass() => SetLock(ClassLock.CurrentClass, false);

    public void SetLockAvailableHero() => SetLock(ClassLock.AvailableHero, true);

    public void ReleaseLockAvailableHero() => SetLock(ClassLock.AvailableHero, false);

    public void ReleaseLockCooldown() => SetLockCooldown(0);

    public void SetLockCooldown(float seconds)
    {
        // A countdown left running beside a new one wrote its own seconds over the new one's.
        countdown?.Kill();
        if (seconds > 0)
            countdown = Tween
                .Float(seconds, 0, seconds, left => timer.Text = $"{left:0}")
                .Eased(Ease.Linear)
                .BoundTo(SceneObject);
        SetLockAlways(ClassLock.Cooldown, seconds > 0);
    }

    /// <summary>Shows the locks again whether or not this one changed.</summary>
    private void SetLockAlways(ClassLock reason, bool isLocked)
    {
        locks[(int)reason] = isLocked;
        SetCurrentLock();
    }

    public void SetCurrentLock()
    {
        var reason = Array.IndexOf(locks, true);
        var isLocked = reason >= 0;
        if (setFreePrice)
            buttonsState = STATE_FREE;

        lockRoot.SetActive(isLocked);
        freeTakeButton.SceneObject.SetActive(setFreePrice || (!isLocked && IsInTutorial));
        // Judged by the state that the buttons settle in, not the one that they still show: just after a lock was
        // released that is the select state, and a free class showed its buy button for a frame.
        buyButton.SceneObject.SetActive(!isLocked && buttonsState != STATE_FREE);
        selectButton.Interactable = buyButtonEnable.Value = !isLocked;
        Switch(buttonsStateGroup, isLocked ? STATE_SELECT : buttonsState);
        if (isLocked)
            Switch(lockState, StateOf((ClassLock)reason));
    }

    public void RebuildContent() => StartRoutine(Relayout());

    /// <summary>A newer request discards one that is still loading.</summary>
    public async Task SpawnModel(AssetReference reference)
    {
        ClearChild();
        selectedHeroRef = reference;
        var template = await Assets.Load<SceneObject>(reference);
        // A view destroyed while loading has no spawn point left to put the model under.
        if (this.IsGone() || selectedHeroRef != reference)
            return;

        // Two requests for the same model both finish as the latest: the first one's model is cleared, not doubled.
        ClearChild();
        template.Instantiate(spawnPoint);
    }

    public void ClearChild()
    {
        foreach (var child in spawnPoint.Children.ToArray())
            child.DestroyNow();
    }

    protected override void OnWake()
    {
        // Cancelling closes the window too: left open, it would stand over a hero whose input has come back.
        cancelButton.Clicked.Add(() => Leave(new CloseChoiceWindowCommand()));
        foreach (var button in (ReadOnlySpan<Button>)[selectButton, buyButton.Button, freeTakeButton])
            button.Clicked.Add(() => Leave(new TakeHeroCommand()));
        buyButton.Enable.AddFlag(buyButtonEnable);
    }

    private static void Leave<T>(T decision)
        where T : struct, IGlobalCommand
    {
        ClientWorldManager.World.Command(decision);
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.SelectClassUIIdentifier));
    }

    private static void Switch(StateGroup group, int state)
    {
        if (group.State != state)
            group.State = state;
    }

    private IEnumerator Relayout()
    {
        content.Enabled = false;
        yield return null;
        content.Enabled = true;
    }

    private void SetButtons(int state) => buttonsStateGroup.State = buttonsState = state;

    private int StateOf(ClassLock reason) =>
        reason switch
        {
            ClassLock.Barracks => lockStateBarracks,
            ClassLock.Cooldown => lockStateTimeout,
            ClassLock.AvailableHero => lockStateAvailableHero,
            ClassLock.ClassLimit => lockStateClassLimit,
            _ => lockStateCurrentClass,
        };
}
