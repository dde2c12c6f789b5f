/*
 * Builds the window where a new player types a name: a farmer on a podium to the left, and the
 * question with its field and button to the right. The system registered in Define runs the
 * window, and the components added in Question are its points of contact.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The first screen of a new player: the farmer asks for a name.</summary>
public sealed class NameEntryContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.EnterCharacterNameUIIdentifier, Build)
            .AsWindow(UiLayer.AboveLoading)
            .System<CharacterCreationUISystem>();

    private static SceneObject Build() => Overlay(Backdrop(), Row(Greeter(), Question()).Gap(24).At(Align.Center));

    private static SceneObject Greeter()
    {
        var stage = new SceneObject("Stage");
        MenuModels.Podium.Place(stage, scale: 0.8f);
        // The podium is scaled by 0.8, so its top is at 0.8 × 0.46 = 0.368. The farmer is raised
        // by the same product to stand on it, and both factors must change together.
        HeroLooks.Farmer.Model.Place(stage, new(0, 0.8f * MenuModels.PodiumHeight, 0), yaw: -38);
        return Box(Halo(Theme.Gold.WithAlpha(0.55f), 640), ModelView(out _, unitsPerMetre: 170, stage).Fill())
            .Size(460, 480);
    }

    private static SceneObject Question()
    {
        var entry = InputField(out var field).Height(64);
        // The caret of the empty field takes its height from the placeholder: it stands as tall as the name will.
        field.TextLabel.FontSize = field.Placeholder!.FontSize = Theme.HeadingSize;
        field.Filtered(UserName.Limit);

        var confirm = Button(out var ok, "name_confirm", Style.Primary).Height(64).Having(new OkButtonMonoComponent());
        ok.Caption!.FontSize = Theme.HeadingSize;

        // The clip player sits on the box around the field, because its clip moves a child by the
        // name "InputField".
        return Frame(
                Title("name_welcome").Colored(Theme.Gold).Centered(),
                Box(entry.Fill()).Height(64).Having(Shudder()).Having(new AnimatorTagMonoComponent()),
                confirm
            )
            .Width(500);
    }

    private static ClipPlayer Shudder()
    {
        // Key times are fractions of the 0.35 seconds. The swings shrink from 12 to 3 and end at
        // 0, which leaves the field where it started.
        var clip = Clips
            .Clip("Shudder", 0.35f)
            .Slide(
                "InputField",
                (0, 0),
                (0.15f, -12, 0, 0),
                (0.4f, 10, 0, 0),
                (0.65f, -6, 0, 0),
                (0.85f, 3, 0, 0),
                (1, 0)
            );
        return new()
        {
            Clips = [clip],
            DefaultClip = clip,
            PlayOnEnable = false,
        };
    }
}
