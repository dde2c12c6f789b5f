using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>A menu screen with nothing on it but its header. The menu's loader still waits to hear from it.</summary>
public sealed class EmptyPage : Behaviour
{
    public static SceneObject Build(string title, string icon) =>
        Page(
                MenuHeader.HeaderBar(title),
                Column(Icon(icon, 128), Heading("menu_page_empty").Colored(Theme.Muted))
                    .Gap(Theme.Margin)
                    .Centered()
                    .Grow()
            )
            .Having(new EmptyPage());

    protected override void OnStart() =>
        ClientWorldManager.World.Command(new MainMenuUIReadyCommand(DisableAfterLoad: true));
}
