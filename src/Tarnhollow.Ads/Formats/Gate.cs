namespace Tarnhollow.Ads.Formats;

/// <summary>One row of a format's refusals: the code, which also stands for its condition, and the text that is logged.</summary>
internal sealed record Gate(string Code, string Text);
