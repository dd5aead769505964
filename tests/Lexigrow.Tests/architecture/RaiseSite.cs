namespace Lexigrow.Tests.Architecture;

/// <summary>One raise of a notification: the method that raises it and where the raised value can come from.</summary>
internal sealed record RaiseSite(string Method, IReadOnlyList<RaiseOrigin> Origins)
{
    /// <summary>
    /// True when every path to the raise reads a notification of the raising object itself, or one its caller hands
    /// it (whose own hand-over is a site of its own).
    /// </summary>
    public bool RaisesOwn => Origins.Count > 0 && Origins.All(origin => origin.Kind is RaiseOriginKind.Own or RaiseOriginKind.Parameter);

    /// <inheritdoc/>
    public override string ToString() => $"{Method} raises {string.Join(" or ", Origins)}";
}
