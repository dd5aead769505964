using Lexigrow.Model;

namespace Lexigrow.Moves;

/// <summary>One letter of a placement: the empty cell it goes on, the rack slot it comes from and the letter.</summary>
public readonly record struct PlacedLetter(Coordinate At, int RackIndex, string Letter);
