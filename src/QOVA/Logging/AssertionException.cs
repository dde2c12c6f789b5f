namespace QOVAFramework.Core;

/// <summary>Thrown by a failed assertion of the logger.</summary>
public sealed class AssertionException : Exception
{
    public AssertionException() { }

    public AssertionException(string message)
        : base(message) { }
}
