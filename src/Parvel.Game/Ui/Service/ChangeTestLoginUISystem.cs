/*
 * Ties an input field to the id of a test sign-in in both directions: assigning the data fills the
 * field, and typing writes back into the data.
 */
namespace Systems;

/// <summary>The id that the test sign-in uses.</summary>
public sealed class TestLoginData
{
    public string? LoginId { get; set; }
    public bool Invalid { get; set; }
}

/// <summary>Edits the id of the test sign-in.</summary>
public sealed class ChangeTestLoginUISystem : BaseSystem, IClientSide
{
    private InputField input = null!;

    public TestLoginData? LoginData
    {
        get;
        set
        {
            field = value;
            // InitSystem must have found the field before a non-empty id is assigned. An empty id
            // leaves the field's text as it was.
            if (!string.IsNullOrEmpty(value?.LoginId))
                input.Text = value.LoginId;
        }
    }

    public override void InitSystem()
    {
        input = Owner.RequireView<InputField>();
        input.ValueChanged.Add(text => LoginData?.LoginId = text);
        input.Selected.Add(_ => input.Placeholder?.SceneObject.SetActive(false));
    }
}
