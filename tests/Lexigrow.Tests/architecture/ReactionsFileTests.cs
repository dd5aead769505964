using Lexigrow.Common;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Architecture;

/// <summary>
/// docs/REACTIONS.md shows who reacts to each notification of the Gameplay scene in play, in order: the order of
/// subscription is the order of reactions, so a change of it shows as a change of the file.
/// </summary>
public sealed class ReactionsFileTests
{
    private const string RewriteVariable = "LEXIGROW_WRITE_REACTIONS";

    private const string Heading = """
        # Reactions

        Who reacts to each notification of the Gameplay scene, in the order a raise calls them, as they stand in an
        English game in play. A notification calls its subscribers in the order they subscribed, so this order is the
        game's behaviour. Subscribers are told by type and method, with the object of the component in brackets; a
        lambda is told by the method it is written in; a run of one subscriber on like objects is counted once. The
        test `ReactionsFileTests` writes this file: run it with `LEXIGROW_WRITE_REACTIONS=1` after a change of the
        order and read the diff.

        """;

    [Fact]
    public void ReactionsFile_ShowsTheLiveSceneSubscribers()
    {
        var written = Heading.ReplaceLineEndings("\n") + LiveReactions();
        var path = RepositoryFiles.PathOf("docs", "REACTIONS.md");
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
        {
            File.WriteAllText(path, written);
        }

        var stored = File.Exists(path) ? File.ReadAllText(path).ReplaceLineEndings("\n") : "";
        Assert.True(
            stored == written,
            $"docs/REACTIONS.md differs from the live scene's reactions. If the change of order is meant, write the file anew with `{RewriteVariable}=1 dotnet test tests/Lexigrow.Tests --filter {nameof(ReactionsFileTests)}` and read its diff.");
    }

    // twice over, from two games: what the file shows must not hang on one run
    [Fact]
    public void Reactions_OfTwoRuns_AreTheSame()
    {
        Assert.Equal(LiveReactions(), LiveReactions());
    }

    private static string LiveReactions()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        game.WaitForHint();
        return Reactions.Describe(game.Host.Loop.Scenes.Current!);
    }
}
