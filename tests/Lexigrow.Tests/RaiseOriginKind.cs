namespace Lexigrow.Tests;

/// <summary>The three places a raised notification can come from.</summary>
public enum RaiseOriginKind
{
    /// <summary>A member of the raising object itself.</summary>
    Own,

    /// <summary>A member of another object.</summary>
    Other,

    /// <summary>A parameter, a local or a captured variable.</summary>
    HandedOver,
}
