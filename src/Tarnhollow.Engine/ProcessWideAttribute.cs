namespace Tarnhollow.Engine;

/// <summary>
/// Marks static state that is no part of a game, such as a glyph cache, so that it outlives a fresh start in tests.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
