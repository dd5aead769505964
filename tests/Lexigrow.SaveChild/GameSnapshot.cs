using System.Globalization;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Storage;
using Lexigrow.Save;

namespace Lexigrow.SaveChild;

/// <summary>
/// The coin balance and a language's saved game together, as one comparable text: what a store holds, or what
/// it must come to hold once the game at hand is saved.
/// </summary>
public sealed record GameSnapshot(int Coins, SavedGame Game)
{
    /// <summary>The game as it stands, with its balance.</summary>
    public static GameSnapshot OfGame(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new GameSnapshot(host.Find<CoinManager>()!.Coin, SavedGame.OfGame(host));
    }

    /// <summary>What a store holds for the language, with the balance.</summary>
    public static GameSnapshot OfStore(PreferenceStore store, Languages language)
    {
        ArgumentNullException.ThrowIfNull(store);
        return new GameSnapshot(store.GetInt(Prefs.CoinKey), SavedGame.OfStore(store, language));
    }

    /// <summary>
    /// What the store file holds for the language, read from a copy, so that reading it never moves the file
    /// itself; an absent file is an empty store.
    /// </summary>
    public static GameSnapshot OfFile(string prefsFile, Languages language)
    {
        var copy = Path.Combine(Path.GetTempPath(), "lexigrow-snapshot-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            if (File.Exists(prefsFile))
            {
                File.Copy(prefsFile, copy);
            }

            return OfStore(new PreferenceStore(copy), language);
        }
        finally
        {
            File.Delete(copy);
        }
    }

    /// <summary>One line: the balance, then the game.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"coins {Coins}; {Game.Text}");
}
