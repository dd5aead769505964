namespace Lexigrow.Tests;

/// <summary>One raise of a notification: the method that raises it and where the raised value can come from.</summary>
internal sealed record RaiseSite(string Method, IReadOnlyList<RaiseOrigin> Origins)
{
    /// <summary>True when every path to the raise reads a notification of the raising object itself.</summary>
    public bool RaisesOwn => Origins.Count > 0 && Origins.All(origin => origin.Kind == RaiseOriginKind.Own);

    /// <inheritdoc/>
    public override string ToString() => $"{Method} raises {string.Join(" or ", Origins)}";
}
