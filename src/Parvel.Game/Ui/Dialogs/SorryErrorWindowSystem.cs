/*
 * On each command, looks up the window's view on the owner and puts the command's two terms into
 * its labels, so the view must exist before the command arrives.
 */
namespace Systems;

/// <summary>The texts of the error window.</summary>
public sealed class SorryErrorWindowMonoComponent : Behaviour
{
    public required Label Title { get; init; }
    public required Label Message { get; init; }
}

/// <summary>Fills the error window.</summary>
public sealed class SorryErrorWindowSystem : BaseSystem, IReactCommand<InitSorryErrorWindowCommand>
{
    public void CommandReact(InitSorryErrorWindowCommand command)
    {
        var window = Owner.RequireView<SorryErrorWindowMonoComponent>();
        window.Title.ReplaceTerm(command.TitleTerm);
        window.Message.Term = command.MessageTerm;
    }
}
