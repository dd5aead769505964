/*
 * Checks that the finder for the whole Turkish list holds less than 64 megabytes of managed memory
 * once built.
 */
using System.Globalization;
using Lexigrow.Engine.Resources;
using Lexigrow.Language;
using Lexigrow.Moves;

namespace Lexigrow.Tests.Moves;

[Collection(ProcessResources.ManagedHeap)]
public sealed class MoveFinderMemoryTests
{
    [Fact]
    public void For_TurkishList_KeepsUnder64MegabytesOfManagedMemory()
    {
        var list = new AssetStore(GameAssets.Directory).LoadText(ResourcePaths.TurkishWords);
        var index = WordIndex.Build(list, CultureInfo.GetCultureInfo("tr-TR"));

        var size = ManagedHeap.Kept(() => MoveFinder.For(index), out var finder);

        Assert.True(finder.NodeCount > 1, $"{size} bytes, {finder.NodeCount} nodes, {finder.EdgeCount} edges");
        Assert.InRange(size, 1, 64L * 1024 * 1024);
        // Keeps the index alive past the measurement, so that its release cannot be subtracted
        // from the finder's size.
        GC.KeepAlive(index);
    }
}
