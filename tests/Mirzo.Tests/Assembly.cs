using System.Runtime.CompilerServices;

// The game's state is static, so one process can run only one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Mirzo.Tests;

internal static class BeforeAnyTest
{
    /// <summary>The first reset notes the statics' first values, so it must come before any test touches them.</summary>
    [ModuleInitializer]
    internal static void NoteStatics() => Statics.Reset();
}
