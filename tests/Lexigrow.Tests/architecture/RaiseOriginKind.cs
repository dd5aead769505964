namespace Lexigrow.Tests.Architecture;

/// <summary>The places a raised notification can come from.</summary>
public enum RaiseOriginKind
{
    /// <summary>A member of the raising object itself.</summary>
    Own,

    /// <summary>A member of another object.</summary>
    Other,

    /// <summary>A parameter of the raising method: each caller's argument is checked where it is handed over.</summary>
    Parameter,

    /// <summary>A local, a captured variable, or a value the reader cannot trace.</summary>
    HandedOver,
}
