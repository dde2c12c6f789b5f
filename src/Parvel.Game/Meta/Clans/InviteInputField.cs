namespace Components;

/// <summary>The id field of the party's invitation window.</summary>
public sealed class InviteInputField : Behaviour
{
    public InputField InputField => field ??= Require<InputField>();
}
