using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>Rack letters proposed for empty cells, in the order the check reads them: each cell with its letter choice.</summary>
internal readonly record struct Candidate(Coordinate[] Cells, int[] Choices);
