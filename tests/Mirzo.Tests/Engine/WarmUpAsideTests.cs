using Mirzo.Desktop;

namespace Mirzo.Tests.Engine;

/// <summary>The software renderer's shaders are built on a thread of their own, in a context without a window.</summary>
public sealed class WarmUpAsideTests
{
    [Fact]
    public async Task TheWarmUpAsideDrawsEveryStateWithoutAWindow()
    {
        // The context without a window is Linux's; elsewhere the window's own frames warm the renderer up.
        if (!OperatingSystem.IsLinux())
            return;
        Assert.True(await GlRenderer.BeginWarmingUpAside().WaitAsync(TimeSpan.FromMinutes(1)), "It drew nothing, or failed.");
    }
}
