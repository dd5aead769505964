/*
 * Checks that RendererName.IsSoftware tells software rasterisers from graphics hardware by the
 * renderer's name alone.
 */
using Lexigrow.Engine.Raylib;

namespace Lexigrow.Tests.Desktop;

// the names drivers give their renderer, as OpenGL reports them on Linux, Windows (and Wine) and the Mac
public class RendererNameTests
{
    /// <summary>
    /// No loose word decides it: LLVM stands in the names of llvmpipe and of a Radeon card, and
    /// Mesa in hardware names too. The zink row has llvmpipe wrapped inside another driver's name
    /// and still counts as software, while an empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("SWR (LLVM 11.0.0, 256 bits)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.6, DRM 3.49, 6.1.0-9-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Intel(R) Iris(R) Xe Graphics", false)]
    [InlineData("Apple M1", false)]
    [InlineData("virgl (ANGLE (Intel, Mesa Intel(R) Graphics (ADL GT2), OpenGL 4.6))", false)]
    [InlineData("", false)]
    public void IsSoftware_KnowsTheSoftwareRasterisersByTheirNames(string name, bool software)
    {
        Assert.Equal(software, RendererName.IsSoftware(name));
    }
}
