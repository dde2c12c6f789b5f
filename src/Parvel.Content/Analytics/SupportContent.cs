/*
 * Registers the support screen as a window with a title bar and a fixed list of questions and
 * answers, and adds SupportDeskOpenerSystem to the player's container.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>The support window that the settings' support button opens where the platform draws no desk of its own.</summary>
public sealed class SupportContent : ContentModule
{
    private const float WindowWidth = 640;
    /// <summary>
    /// Build counts from 1 to this number to form the text keys, so 3 asks for support_question_1
    /// to support_question_3 and the matching answers.
    /// </summary>
    private const int Questions = 3;

    protected override void Define()
    {
        Screen(SupportUIIdentifier, Build).AsWindow();
        Container("Player").System<SupportDeskOpenerSystem>();
    }

    private static SceneObject Build()
    {
        var window = Window(
            WindowWidth,
            TitleBar("support_title", out var close),
            Heading("support_questions"),
            Column(
                    Enumerable
                        .Range(1, Questions)
                        .Select(n => Column(Label($"support_question_{n}"), Paragraph($"support_answer_{n}")))
                )
                .Gap(Theme.Margin)
        );
        close.Closes(SupportUIIdentifier).OnBackKey();
        return window;
    }
}
