namespace Lexigrow.Common;

/// <summary>The kinds of device a build can be made for.</summary>
public enum Platform
{
    PC = 0,
    Mobile = 1,
    PS = 2,
}
