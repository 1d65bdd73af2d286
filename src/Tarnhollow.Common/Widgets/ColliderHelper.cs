namespace Tarnhollow.Common.Widgets;

/// <summary>The library's own name for the trigger that listens for one tag.</summary>
public sealed class ColliderHelper : Interface.ColliderHelper;
