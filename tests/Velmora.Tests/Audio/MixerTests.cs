/*
 * Plays small sine clips through a mixer and checks the samples that come out, against the clips
 * themselves or for jumps that would be heard as clicks. Clips come ready from the library once
 * their task is awaited, and Left then draws the next stretch of sound. Each draw moves the mixer
 * on, so the order and length of the draws decide which frame of a clip a sample is compared with.
 */
namespace Velmora.Tests;

public sealed class MixerTests
{
    // A little more than these low sines move from one frame to the next.
    private const float Smooth = 0.01f;

    private readonly ClipLibrary _library = new(SmallSounds.With());
    private readonly AudioSource _effects = new();
    private readonly AudioSource _music = new();
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new(_library);

    [Fact]
    public async Task OneShotsOverlapAtTheirVolumesAndEndButCopiesStartedTogetherCountOnce()
    {
        // Awaiting both clips first has them ready, so that each begins at the very frame where it
        // is played.
        var (low, high) = ((await _library.Effect("low"))!, (await _library.Effect("high"))!);
        _mixer.Play(_effects, new("low"), 1, loops: false);
        _mixer.Play(_effects, new("low"), 1, loops: false);
        Left(1000);
        _mixer.Play(_effects, new("low"), 0.25f, loops: false);
        _mixer.Play(_effects, new("high"), 0.5f, loops: false);

        // The first low began 1000 frames earlier, so it is compared from frame 1000 on while the
        // two new clips are at frame 0. Had the copy started with it counted, low would come out
        // doubled.
        Assert.All(Left(1000), (sample, i) => Assert.Equal(low[1000 + i, 0] + 0.25f * low[i, 0] + 0.5f * high[i, 0], sample, 1e-5));
        Left(Pcm.Rate);
        Assert.Equal(0, Left(1000).Max(Math.Abs));
    }

    [Fact]
    public async Task MusicGoesRoundWithoutAGapOrAClick()
    {
        var piece = (await _library.Music("tune"))!;
        _mixer.Play(_music, new("tune"), 1, loops: true);

        float[] heard = Left(2 * piece.Frames);

        Assert.Equal(Pcm.Rate, piece.Frames);
        Assert.Equal(heard[..piece.Frames], heard[piece.Frames..]);
        // The bar opens with a rest, so what sounds 3000 frames into the second round can only be
        // the A2 of the round before.
        Assert.True(heard[(piece.Frames + 3000)..][..300].Max() > 0.03, "The last note rings on into the next round.");
        // The zero in front makes the step out of silence into the first sample count as well.
        Assert.InRange(LargestStep([0, .. heard]), 0, Smooth);
    }

    [Fact]
    public async Task AStopFadesOutWhatThatSourcePlaysAndNothingElse()
    {
        var high = (await _library.Effect("high"))!;
        _mixer.Play(_effects, new("low"), 1, loops: false);
        _mixer.Play(_music, new("high"), 0.1f, loops: false);
        float[] before = Left(2100);

        _mixer.Stop(_effects);

        Assert.InRange(LargestStep([.. before, .. Left(900)]), 0, Smooth);
        // 2100 and 900 frames have been drawn, so high goes on from frame 3000; an exact match
        // also shows that the fade of low is over by then.
        Assert.All(Left(500), (sample, i) => Assert.Equal(0.1f * high[3000 + i, 0], sample, 1e-5));
    }

    [Fact]
    public async Task NothingWaitsForAClipThatIsNotReadyAndItBeginsWhenItIs()
    {
        using var disk = new ManualResetEventSlim();
        // The loader is held until the event is set. The limit keeps a mixer that waited for it
        // from hanging the run for good.
        var library = new ClipLibrary(name => disk.Wait(TimeSpan.FromSeconds(30)) ? SmallSounds.With()(name) : "");
        var mixer = new Mixer(library);
        float[] buffer = new float[Pcm.Rate];

        mixer.Play(_music, new("tune"), 1, loops: true);
        mixer.Mix(buffer);
        Assert.Equal(0, buffer.Max());

        disk.Set();
        await library.Music("tune");
        mixer.Mix(buffer);
        Assert.True(buffer.Max() > 0.03);
    }

    [Fact]
    public async Task OnlyTheLatestMusicIsKeptAndABrokenScoreCostsOnlyItself()
    {
        var library = new ClipLibrary(SmallSounds.With("broken", "band"));
        var (map, first) = (await library.Music("map"), await library.Music("first"));
        await library.Music("map");

        // Map was asked for again after first, so the failed piece may push out first but not map:
        // map must come back as the same object, and first as a new one.
        Assert.Null(await library.Music("broken"));
        Assert.Same(map, await library.Music("map"));
        Assert.NotSame(first, await library.Music("first"));
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Gives one channel of the next frames. Channels lie interleaved in the buffer, so only the
    /// samples at multiples of the channel count are kept.
    /// </summary>
    private float[] Left(int frames)
    {
        float[] buffer = new float[frames * Mixer.Channels];
        _mixer.Mix(buffer);
        return [.. buffer.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
