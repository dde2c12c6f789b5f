namespace Systems;

/// <summary>Asks a new player for a name, and then lets them into the main menu.</summary>
public sealed class CharacterCreationUISystem : BaseSystem, INeedView, IClientSide
{
    private NicknameComponent nickname = null!;

    /// <summary>Shakes the field at each refusal; a refusal while it still shakes lets that shake play out.</summary>
    private ClipPlayer rejection = null!;
    private InputField inputField = null!;
    private Button okButton = null!;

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
        Owner.FindView<CharacterLimitFilterComponent>()?.CharacterLimit = UserName.Limit;
        inputField.Selected.Add(RemovePlaceHolderText);
    }

    /// <remarks>
    /// Besides an empty name, a profanity and an emoji, this refuses a name past the limit, which the filter cuts a
    /// frame late: clicked on the very frame of the keystroke, it would make the request's writer raise, since the
    /// request holds at most that many characters. It also refuses a name that would reorder or hide the text around
    /// it, which the server refuses.
    /// </remarks>
    private static bool IsAcceptable(string name) => UserName.Check(name) == TextFault.None;

    private void OnInputFiltration() => rejection.Play();

    private void RemovePlaceHolderText(string text) => inputField.Placeholder?.SceneObject.SetActive(false);

    private void ClickOkReact()
    {
        var name = inputField.Text;
        if (!IsAcceptable(name))
        {
            rejection.Play();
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
