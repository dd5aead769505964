/*
 * Pairs a kind with the text that identifies the source; record equality compares both, which lets
 * the tests match origins as sets.
 */
namespace Lexigrow.Tests.Architecture;

/// <summary>Where a raised notification came from: which member, or which instruction handed it over.</summary>
internal readonly record struct RaiseOrigin(RaiseOriginKind Kind, string What)
{
    public static RaiseOrigin Own(string member) => new(RaiseOriginKind.Own, member);

    public static RaiseOrigin Other(string member) => new(RaiseOriginKind.Other, member);

    public static RaiseOrigin Parameter(string name) => new(RaiseOriginKind.Parameter, name);

    /// <summary>
    /// Takes the IL name of the instruction that produced the value, or "?" when the walk back
    /// finds no single producer.
    /// </summary>
    public static RaiseOrigin HandedOver(string instruction) => new(RaiseOriginKind.HandedOver, instruction);

    /// <inheritdoc/>
    public override string ToString() => Kind switch
    {
        RaiseOriginKind.Own => $"its own {What}",
        RaiseOriginKind.Other => $"another object's {What}",
        RaiseOriginKind.Parameter => $"the notification its caller hands it as {What}",
        _ => $"a notification handed over ({What})",
    };
}
