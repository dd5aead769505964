namespace Lexigrow.Tests.Reliability;

/// <summary>What went wrong on a damaged store: the kind of fault, the same for every mutation it shows in, and the details of this one.</summary>
internal sealed record StoreProblem(string Kind, string Detail);
