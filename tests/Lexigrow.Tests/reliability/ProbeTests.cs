/*
 * Writes a short played game's store file, decoded as UTF-8, to the test output.
 */
namespace Lexigrow.Tests.Reliability;
public sealed class ProbeTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Probe() => output.WriteLine(System.Text.Encoding.UTF8.GetString(RealStoreFile.Content));
}
