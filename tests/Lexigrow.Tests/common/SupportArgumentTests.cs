/*
 * Calls the Support members that refuse a null argument and checks the parameter name in the
 * exception, including its upper or lower case. The casts choose the overload. They matter for the
 * scene objects, where a null array is refused but a null list gives null.
 */
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Letters;

namespace Lexigrow.Tests.Common;

public sealed class SupportArgumentTests
{
    /// <summary>Each member that needs its array or list, called without one, and the parameter it must name.</summary>
    public static TheoryData<string, Action> Absent => new()
    {
        { "objects", () => Support.GetRandomSceneObject((SceneObject[])null!) },
        { "clip", () => Support.GetRandomSoundClip<string>(null!) },
        { "List", () => Support.GetRandomChar(null!) },
        { "List", () => Support.GetTitle(null!, Languages.English) },
        { "Letters", () => Support.ConvertLetter((List<WorldLetter>)null!) },
        { "Letters", () => Support.ConvertLetter((List<UILetter>)null!) },
    };

    [Theory]
    [MemberData(nameof(Absent))]
    public void AbsentArgument_IsRefusedByItsName(string parameter, Action call) =>
        Assert.Equal(parameter, Assert.Throws<ArgumentNullException>(call).ParamName);
}
