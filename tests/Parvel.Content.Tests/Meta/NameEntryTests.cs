using Engine.UI;

namespace Parvel.Content.Tests;

public sealed class NameEntryTests : ClientScreensFixture
{
    public NameEntryTests()
    {
        StartClient();
        StartConfigs();
        Spawn(new PlayerTagComponent(), new NicknameComponent());
        Spawn(new GameScenesComponent());
    }

    /// <summary>The caret blinks in the empty field where the name's first letter will stand, and stays there once it is typed.</summary>
    [Fact]
    public void The_empty_name_fields_caret_stands_where_the_name_starts()
    {
        var field = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier).RequireView<InputField>();
        var (caretColor, textColor) = (new Color(1, 0, 1, 1), new Color(1, 1, 0, 1));
        (field.Caret!.Color, field.TextLabel.Color) = (caretColor, textColor);
        field.Activate();
        Host.Step();
        var caret = XsOf(caretColor);
        Assert.NotEmpty(caret);

        Input.Devices.Type("W");
        Settle();
        Assert.InRange(XsOf(textColor).Min() - caret.Min(), -3, 3);
    }

    /// <summary>
    /// A refused name only shakes the field, with the button as clickable as ever, and the field is left without the
    /// keyboard that the click took from it; a name of spaces is a name, and goes.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Ada\u202Eevil", false)]
    [InlineData("Ad\u200Ba", false)]
    [InlineData("   ", true)]
    [InlineData("\u3164", true)]
    [InlineData("A\u0301\u0301\u0301\u0301da", true)]
    [InlineData("Ada", true)]
    public void A_refused_name_only_shakes_the_field_and_any_other_is_sent(string name, bool isSent)
    {
        var lobby = Connect(RoleNames.User);
        var screen = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier);
        var field = screen.RequireView<InputField>();
        field.Text = name;
        Settle();
        var ok = screen.RequireView<OkButtonMonoComponent>().Get();
        var shudder = screen.RequireView<AnimatorTagMonoComponent>().Require<ClipPlayer>();
        Assert.True(ok.Interactable);

        Click(ok);

        Assert.Equal(!isSent, shudder.IsPlaying);
        Assert.False(field.IsFocused);
        Assert.Equal(isSent ? [name] : [], lobby.Asked<ChangeNameQvdRequest>().Select(request => request.Name));
        // This world has no menu scene for a taken name to load.
        Errors.RemoveAll(error => error.Contains(nameof(KeyNotFoundException)));
    }

    /// <summary>
    /// A refusal that comes while the field still shakes from the last one lets that shake play out: a cut of a name
    /// past the limit, or a click on a name refused.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_while_the_last_shake_plays_lets_it_play_out(bool byClick)
    {
        var screen = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier);
        var field = screen.RequireView<InputField>();
        var ok = screen.RequireView<OkButtonMonoComponent>().Get();
        var shudder = screen.RequireView<AnimatorTagMonoComponent>().Require<ClipPlayer>();
        var length = shudder.DefaultClip!.Length;
        field.Text = byClick ? "" : new string('a', UserName.Limit);
        Settle();
        Assert.False(shudder.IsPlaying);

        void Refuse()
        {
            if (byClick)
                Click(ok);
            else
            {
                field.Text += "b";
                Settle();
            }
        }

        Refuse();
        Host.RunFor(length - 0.15f);
        Assert.True(shudder.IsPlaying);
        Refuse();
        Host.RunFor(0.16f);

        Assert.False(shudder.IsPlaying);
        Assert.Equal(byClick ? 0 : UserName.Limit, field.Text.Length);
    }

    /// <summary>
    /// A letter past the limit and a click in one frame reach the confirmation before the field cuts the name: it is
    /// refused there, where the request would not take it.
    /// </summary>
    [Fact]
    public void A_name_confirmed_before_the_field_cuts_it_is_refused()
    {
        var lobby = Connect(RoleNames.User);
        var screen = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier);
        var field = screen.RequireView<InputField>();
        var shudder = screen.RequireView<AnimatorTagMonoComponent>().Require<ClipPlayer>();
        field.Text = new string('a', UserName.Limit);
        Settle();

        field.Text += "b";
        screen.RequireView<OkButtonMonoComponent>().Get().Click();
        Settle();

        Assert.True(shudder.IsPlaying);
        Assert.Empty(lobby.Asked<ChangeNameQvdRequest>());
        Assert.Equal(UserName.Limit, field.Text.Length);
    }

    private static float[] XsOf(Color color) =>
        [
            .. UiSystem
                .Draw()
                .Vertices.ToArray()
                .Where(vertex => vertex.Color == PackedColor.From(color))
                .Select(vertex => vertex.Position.X),
        ];
}
