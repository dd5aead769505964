using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.SaveChild;
using Lexigrow.Scenes;

namespace Lexigrow.Tests.Reliability;

/// <summary>Opens a saved data folder as a returning player: reads its store, then continues its game with the start button.</summary>
internal static class SaveRestorer
{
    // far beyond the longest board build; a board that never completes fails the restore by name
    private const int MostFramesToBuild = 3600;

    /// <summary>What the store holds for the language, and what a fresh game continued from it shows.</summary>
    public static (SavedGame Stored, int StoredCoins, SavedGame Restored, int RestoredCoins) Restore(string dataDirectory, Languages language)
    {
        using var host = GameHost.CreateHeadless(new GameHostOptions { DataDirectory = dataDirectory, Seed = 1, StartLanguage = language });
        var stored = SavedGame.OfStore(host.Loop.Preferences, language);
        var storedCoins = Prefs.GetCoin();
        host.LoadScene(GameScenes.Gameplay);
        host.RunFrames(2);
        var (x, y) = host.ScreenPointOf(MonkeyTargets.Button(host, "Start Button") ?? throw new MonkeyFault("the restored game shows no start button"));
        host.Tap(x, y);
        host.Until("the restored board to be complete", () => host.Find<LetterManager>()!.IsLettersGenerated, MostFramesToBuild);

        host.RunSeconds(1);
        return (stored, storedCoins, SavedGame.OfGame(host), host.Find<CoinManager>()!.Coin);
    }
}
