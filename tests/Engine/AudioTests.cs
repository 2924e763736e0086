/*
 * Plays clips through an AudioSource on a windowless TestApp and judges the samples that
 * Mixer.Read hands out. Frames advance the stage, while Read pulls sound from the mixer, so a test
 * decides itself how much of each passes before it listens.
 */
namespace Vornwise.Tests.Engine;

/// <summary>What reaches the audio device.</summary>
public sealed class AudioTests : IDisposable
{
    private const string Tune = "Shell/rest";

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Common/success1")]
    [InlineData(Tune)]
    [InlineData("ZuoBingJiLing/hello1")]
    public void A_loop_joins_without_a_gap_whether_cached_or_streamed(string name)
    {
        AudioClip clip = name;
        var samples = clip.Decode();
        app.Show(Group("music").As(new AudioSource { Volume = 0.5f })).Play(clip, loop: true);

        // The mixer runs one sample behind, to have two to interpolate between.
        var twice = Read(2 * samples.Length + 1)[1..];

        Assert.Equal(samples.Length, clip.Duration * Mixer.SampleRate, 1f);
        // The source plays at half volume, so doubling restores the clip, to within one step of
        // 16-bit sound. A gap at the joint would shift the second round and fail.
        Assert.Equal([.. samples, .. samples], twice.Select(sample => sample * 2), (a, b) => Math.Abs(a - b) < 1f / short.MaxValue);
    }

    [Fact]
    public void Pausing_muting_and_switching_off_silence_a_source_in_their_own_ways()
    {
        var source = app.Show(Group("music").As(new AudioSource { Clip = Tune, PlaysOnActivation = true }));
        app.Advance(1);
        Assert.True(IsHeard());

        source.Pause();
        var pausedAt = source.Time;
        app.Advance(1);
        source.Play();
        source.Mute = true;
        // The tuple is evaluated from left to right, so Time is read before IsHeard pulls samples.
        // The paused second must not have moved it, and a muted source still counts as playing.
        Assert.Equal((pausedAt, true, false), (source.Time, source.IsPlaying, IsHeard()));

        source.Mute = false;
        source.SetActive(false);
        Assert.Equal((false, false), (source.IsPlaying, IsHeard()));
    }

    [Fact]
    public void Many_effects_at_once_do_not_clip()
    {
        var source = app.Show(Group("effects").As<AudioSource>());
        for (var i = 0; i < 3; i++)
            source.PlayOneShot("Common/success1");

        // The lower bound matters too: silence, or effects turned down too far, would otherwise
        // pass as not clipping.
        Assert.InRange(Read(Mixer.SampleRate).Max(Math.Abs), 0.8f, 1);
    }

    [Fact]
    public void Playing_alone_silences_the_one_shots_and_starts_from_the_beginning_even_after_a_pause()
    {
        var source = app.Show(Group("effects").As(new AudioSource { Clip = Tune, Loop = true }));
        source.Play();
        app.Advance(1);
        source.Pause();
        source.PlayAlone(Tune);
        // Loop was true before, so PlayAlone must clear it as well as rewind.
        Assert.Equal((0f, true, false), (source.Time, source.IsPlaying, source.Loop));

        source.PlayOneShot("Common/success1");
        // Null starts no clip, yet must still cut off the one-shot begun just above.
        source.PlayAlone(null);
        Assert.False(IsHeard());
    }

    private float[] Read(int count)
    {
        var samples = new float[count];
        app.Stage.Mixer.Read(samples);
        return samples;
    }

    private bool IsHeard()
    {
        Read(256); // The buffer over which a change of volume slides.
        return Read(Mixer.SampleRate / 2).Any(sample => sample != 0);
    }
}
