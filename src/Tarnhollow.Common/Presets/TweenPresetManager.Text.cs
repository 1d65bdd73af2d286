using System.Text.RegularExpressions;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Presets;

// Text that is typed in.
public sealed partial class TweenPresetManager
{
    /// <summary>Writes a text letter by letter; a rich-text tag comes whole, and takes no time.</summary>
    public Tween TweenRunTextTime(Label label, string text, float duration, bool isUsingUnscaleTime = false)
    {
        string[] stages = ["", .. LetterWithItsTags().Matches(text).Select(letter => text[..(letter.Index + letter.Length)])];
        return Tweens.Float(0, stages.Length - 1, duration, letters => label.Text = stages[(int)letters], label)
            .SetEase(Ease.Linear)
            .SetUnscaled(isUsingUnscaleTime);
    }

    public Tween TweenRunTextVelocity(Label label, string text, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(label, text, text.Length * secondPerLetter, isUsingUnscaleTime);

    [GeneratedRegex("(<[^<>]+>)*.?(</[^<>]+>)*(?<!\\G)", RegexOptions.Singleline)]
    private static partial Regex LetterWithItsTags();
}
