/*
 * Collects clips by reflection from the properties of three types, so a clip added there is tested
 * without a change here, and measures the samples of each. A property may hold one clip or a
 * sequence of them; any other value fails the cast.
 */
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Tests.Content.Sounds;

public class ClipTests
{
    [Fact]
    public void Every_clip_is_as_long_as_it_says_is_heard_does_not_clip_and_meets_its_own_start_without_a_click()
    {
        var clips = new[] { typeof(VehicleSounds), typeof(InterfaceSounds), typeof(MenuMusic) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);

        Assert.All(clips.Select(clip => (clip.Name, clip)), entry =>
        {
            var samples = entry.clip.Samples;
            Assert.Equal(entry.clip.Length, (float)samples.Length / AudioOutput.SampleRate, tolerance: 0.001f);
            // This is the root mean square: silence gives 0 and fails, and so does a full-scale
            // sine at about 0.71.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
            Assert.InRange(samples.Max(MathF.Abs), 0, 1);

            // The seam is judged by the clip's own steepest step near both ends. If that is 0.02,
            // the jump from last sample to first may be at most 0.022.
            var steepestNearby = samples[^400..].Zip(samples[^399..]).Concat(samples[..400].Zip(samples[1..401]))
                .Max(pair => MathF.Abs(pair.First - pair.Second));
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.1f);
        });
    }
}
