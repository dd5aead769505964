using System.Text.Json;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Save;
using Lexigrow.UI;

namespace Lexigrow.Tests.Save;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(Languages.English, "CAT", "Could not save the game")]
    [InlineData(Languages.Turkish, "İŞE", "Oyun kaydedilemedi")]
    public void FailedSaves_AreToldOnceInTheLanguageInPlay_TheGameGoesOn_AndClosingSavesWhatWasKept(Languages language, string word, string told)
    {
        using var folder = new TestFolder();
        var shown = new List<string>();

        // the crash reporting check writes into the data folder from its own thread: it must be done before the
        // folder is taken away, or the two would race over the folder's files
        using var checkDone = new ManualResetEventSlim();
        void Watch(string line)
        {
            if (line.Contains("Crash reporting", StringComparison.Ordinal))
            {
                checkDone.Set();
            }
        }

        Log.LineWritten += Watch;
        using (var player = new Player(folder.Path))
        {
            if (language == Languages.Turkish)
            {
                player.Press("Right Arrow");
            }

            player.Start();
            var pill = player.Host.Find<UIManager>()!.ErrorMessageText!;

            // a guard against a check that never ends, not a measure of its speed
            Assert.True(checkDone.Wait(TimeSpan.FromSeconds(30)), "the crash reporting check never ended");

            // so must the word index the game keeps in the folder after building it
            player.Host.Loop.CacheWriter.WaitForIdle();

            // a frame hands its save to the writer; each frame's save is waited for at its end, so that the failure
            // is told within the frames below however busy the machine is
            player.Host.Loop.OnFrameEnded.Subscribe(player.Host.Loop.Preferences.WaitForWrites);

            // the data folder is taken away and a file put in its place: no save can succeed
            var data = folder.Path;
            Directory.Delete(data, recursive: true);
            File.WriteAllText(data, "not a folder");
            player.PlaceWord(word, -1, 0, 1, 0);
            player.Confirm();
            // every pop of the pill, over the coins' save, the turn's save and a while after
            var wasShown = false;
            for (var frame = 0; frame < 300; frame++)
            {
                var isShown = pill.Rect.LocalScale.X > 0;
                if (isShown && !wasShown)
                {
                    shown.Add(pill.Text);
                }

                wasShown = isShown;
                player.Host.RunFrames();
            }

            Assert.Equal(1, player.Game.Level);
            Assert.True(player.Host.Loop.Preferences.HasUnsavedChanges);
            File.Delete(data);
            Directory.CreateDirectory(data);
        }

        Log.LineWritten -= Watch;
        Assert.Equal([told], shown);
        using var stored = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder.Path, "prefs.json")));
        Assert.Equal(1, stored.RootElement.GetProperty(language + ".LevelCountKey").GetInt32());
    }

    [Theory]
    [InlineData(StoreNotice.DiskFull, Languages.English, "Could not save: the disk is full")]
    [InlineData(StoreNotice.DiskFull, Languages.Turkish, "Kaydedilemedi: disk dolu")]
    [InlineData(StoreNotice.SaveFailed, Languages.English, "Could not save the game")]
    [InlineData(StoreNotice.SaveFailed, Languages.Turkish, "Oyun kaydedilemedi")]
    [InlineData(StoreNotice.Unreadable, Languages.English, "Could not read the saved game")]
    [InlineData(StoreNotice.Unreadable, Languages.Turkish, "Kayıtlı oyun okunamadı")]
    public void Notices_HaveTheirTextInBothLanguages(StoreNotice notice, Languages language, string text) =>
        Assert.Equal(text, new SaveNotice().TextOf(notice, language));
}
