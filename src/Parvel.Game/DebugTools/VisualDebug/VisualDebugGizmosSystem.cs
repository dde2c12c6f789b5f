/*
 * Turns each debug command meant for this client into a draw callback, stored for the command's
 * duration in one of two gizmo components on the owner. The drawer found in the scene pulls those
 * callbacks every late update, so InitSystem must have created both components before Bind hands
 * them over. Commands of other shapes are ignored here.
 */
namespace Systems;

/// <summary>Pins the battle server's debug texts and pictures in the world while this client listens.</summary>
public sealed class VisualDebugGizmosSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<VisualDebugCommand>
{
    private GizmosTextComponent texts = null!;
    private GizmosImageComponent images = null!;
    private GizmosMonoComponent? drawer;
    private QVDAuthComponent? auth;

    public override void InitSystem()
    {
        texts = Owner.GetOrAddComponent<GizmosTextComponent>();
        images = Owner.GetOrAddComponent<GizmosImageComponent>();
        Bind();
    }

    public void CommandGlobalNetworkReact(VisualDebugCommand command, NetworkCommandContext context)
    {
        if (!DebugExtension.Enable || !IsForMe(command.Sender))
            return;

        Bind();
        switch (command.Shape)
        {
            // An image needs both a living target in this world and a picture name; without
            // either, the command draws nothing.
            case DebugCommandsShapeType.Image
                when Owner.World.TryGetEntityByID(command.EntityAttach, out var attached)
                    && command.NameImage is { Length: > 0 } name:
                images.Add(canvas => canvas.Picture(attached, name), command.Duration);
                break;
            case DebugCommandsShapeType.Text when command.Text is { } text:
                Vector3 where = command.Position;
                // Alpha is forced to 1, so the text is opaque whatever the command's colour
                // carries.
                var color = command.Color.GetEngineColor() with { A = 1 };
                texts.Add(canvas => canvas.Text(where, text, color), command.Duration);
                break;
        }
    }

    /// <summary>The drawer lives on the battle's overlay, which may open after this system has started.</summary>
    private void Bind()
    {
        if (drawer.IsAlive())
            return;
        drawer = Scenes.FindAll<GizmosMonoComponent>().FirstOrDefault();
        drawer?.Init(texts, images);
    }

    private bool IsForMe(string? sender)
    {
        // Looked up until found, then kept; while the login is missing or empty, no command
        // matches.
        auth ??= Owner.World.GetSingleComponent<QVDAuthComponent>();
        return auth?.LoginId is { Length: > 0 } me && sender == me;
    }
}
