using System.Runtime.CompilerServices;

// The game is one per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnhollow.Tests;

internal static class TestAssembly
{
    /// <summary>Has the game's statics noted before any test can touch them.</summary>
    [ModuleInitializer]
    internal static void NotePristineState() => FreshGame.Reset();
}
