namespace Lexigrow.Common;

/// <summary>The four directions on the board, and none.</summary>
public enum Direction
{
    Left = 0,
    Top = 1,
    Right = 2,
    Down = 3,
    None = 4,
}
