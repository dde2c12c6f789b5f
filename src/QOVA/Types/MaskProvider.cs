namespace QOVAFramework.Core;

/// <summary>Operations on masks that a host may supply. The type map holds an empty one; nothing sets or calls them.</summary>
public interface IMaskProvider
{
    Func<QOVAMask>? Empty { get; }

    Func<QOVAMask, QOVAMask, QOVAMask>? GetPlus { get; }

    Func<QOVAMask, QOVAMask, QOVAMask>? GetMinus { get; }

    Func<QOVAMask, QOVAMask, bool>? Contains { get; }

    Func<QOVAMask, QOVAMask, bool>? GetMaskIsEqual { get; }

    Func<QOVAMask, int>? GetMaskHashCode { get; }
}

public sealed class MaskProvider : IMaskProvider
{
    public Func<QOVAMask, QOVAMask, QOVAMask>? GetPlus { get; set; }

    public Func<QOVAMask, QOVAMask, QOVAMask>? GetMinus { get; set; }

    public Func<QOVAMask, QOVAMask, bool>? Contains { get; set; }

    public Func<QOVAMask>? Empty { get; set; }

    public Func<QOVAMask, QOVAMask, bool>? GetMaskIsEqual { get; set; }

    public Func<QOVAMask, int>? GetMaskHashCode { get; set; }
}
