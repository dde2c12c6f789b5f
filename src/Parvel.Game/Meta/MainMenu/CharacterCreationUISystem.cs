namespace Systems;

/// <summary>Asks a new player for a name, and then lets them into the main menu.</summary>
public sealed class CharacterCreationUISystem : BaseSystem, INeedView, IClientSide
{
    private NicknameComponent nickname = null!;
    private ClipPlayer rejection = null!;
    private InputField inputField = null!;
    private Button okButton = null!;
    private CharacterLimitFilterComponent? limit;
    private NameRulesMonoComponent? rules;

    /// <summary>What to run before the menu's scene loads, and what the load then waits for.</summary>
    public (Action? BeforeLoad, Func<IAwaiter<bool>>? Preload) OnPreloadPair { get; set; }

    public override void InitSystem()
    {
        nickname = Owner.World.GetSingleComponent<PlayerTagComponent>().Owner.GetNicknameComponent();
        rejection = Owner.RequireView<AnimatorTagMonoComponent>().Require<ClipPlayer>();
        inputField = Owner.RequireView<InputField>();
        if (!string.IsNullOrEmpty(nickname.Name))
            inputField.Text = nickname.Name;

        okButton = Owner.RequireView<OkButtonMonoComponent>().Get();
        okButton.Clicked.Add(ClickOkReact);
        Owner.RequireView<InputFieldFilter>().OnSuccessFiltration += OnInputFiltration;
        limit = Owner.FindView<CharacterLimitFilterComponent>();
        limit?.CharacterLimit = UserName.Limit;
        rules = Owner.FindView<NameRulesMonoComponent>();
        inputField.ValueChanged.Add(OfferOnlyAcceptable);
        OfferOnlyAcceptable(inputField.Text);
        inputField.ValueChanged.Add(LiftTheWarningBelowTheLimit);
        inputField.Selected.Add(RemovePlaceHolderText);
    }

    // The filter cuts a frame late, so a click on the very frame of a keystroke can still see too long a name.
    private static bool IsAcceptable(string name) => UserName.Check(name) == TextFault.None;

    /// <summary>
    /// The button stays greyed while the name would be refused, so that a click on it is never met by nothing, and
    /// the line under the field says why. An empty field is only waiting for a name.
    /// </summary>
    private void OfferOnlyAcceptable(string name)
    {
        var fault = UserName.Check(name);
        okButton.Interactable = fault == TextFault.None;
        rules?.Explain(name.Length == 0 ? TextFault.None : fault);
    }

    private void OnInputFiltration()
    {
        rejection.Play();
        if (limit is { HasCut: true })
            rules?.Warn(true);
    }

    private void LiftTheWarningBelowTheLimit(string name)
    {
        if (rules is { IsWarning: true } && name.Length < UserName.Limit)
            rules.Warn(false);
    }

    private void RemovePlaceHolderText(string text) => inputField.Placeholder?.SceneObject.SetActive(false);

    private void ClickOkReact()
    {
        var name = inputField.Text;
        if (!IsAcceptable(name))
        {
            rejection.Play();
            // The click took the keyboard from the field; give it back, so that the player can type the name at once.
            inputField.Activate();
            return;
        }

        var world = Owner.World;
        world.Connections.SendMessage(RoleNames.User, new ChangeNameQvdRequest(name));
        nickname.Name = name;
        world.Connections.SendMessage(RoleNames.User, new ChangeSkinRequest(classId: 0, skinId: 0));
        world.Command(new HideUICommand(UIIdentifierMap.EnterCharacterNameUIIdentifier));
        LoadMainScene(world);
    }

    private void LoadMainScene(World world)
    {
        OnPreloadPair.BeforeLoad?.Invoke();
        world.GetSingleComponent<GameScenesComponent>().GetMainMenuScene().LoadScene(null, OnPreloadPair.Preload);
    }
}
