namespace Systems;

/// <summary>An error to raise on purpose, to see that reports of errors arrive.</summary>
public sealed class TestException : Exception
{
    public const string Text = "Test Exception";

    public TestException()
        : base(Text) { }
}
