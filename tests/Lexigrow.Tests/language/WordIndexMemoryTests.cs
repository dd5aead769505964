/*
 * Builds the index of the game's own Turkish list inside ManagedHeap.Kept and limits the managed
 * memory it retains.
 */
using System.Globalization;
using Lexigrow.Engine.Resources;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

[Collection(ProcessResources.ManagedHeap)]
public sealed class WordIndexMemoryTests
{
    [Fact]
    public void Build_TurkishList_StaysUnder64MegabytesOfManagedMemory()
    {
        var list = new AssetStore(GameAssets.Directory).LoadText(ResourcePaths.TurkishWords);

        var size = ManagedHeap.Kept(() => WordIndex.Build(list, CultureInfo.GetCultureInfo("tr-TR")), out var index);

        Assert.True(index.Contains("ışık"));
        Assert.InRange(size, 1, 64L * 1024 * 1024);
        // Keeps the list reachable until after the measurement, so that its release cannot lower
        // the measured size.
        GC.KeepAlive(list);
    }
}
