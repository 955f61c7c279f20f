/*
 * Holds the sounds that ship with the game to limits of length and loudness, so that a changed
 * recipe or score cannot upset the balance unnoticed. All but the last test judge the clips one by
 * one from shared measurements; the last mixes them and measures the sum.
 */
namespace Velmora.Tests;

public sealed class ShippedSoundTests
{
    /// <summary>
    /// Static, as xUnit builds a new instance for each test and the clips need measuring only once.
    /// </summary>
    private static readonly List<MeasuredClip> Clips = MeasuredClip.All();

    private static IEnumerable<MeasuredClip> Music => Clips.Where(clip => clip.IsMusic);

    private static IEnumerable<MeasuredClip> Effects => Clips.Where(clip => !clip.IsMusic);

    [Fact]
    public void EveryRecipeAndScoreIsUsedAndNoTwoSoundTheSame()
    {
        var scores = Directory.GetFiles(Path.Combine(Play.AssetsFolder, "sound")).Select(Path.GetFileNameWithoutExtension);

        // Both lists are sorted and must match whole, so a recipe without a clip fails as surely
        // as a clip without a recipe.
        Assert.Equal(new SoundBook(Host.TextsIn(Play.AssetsFolder)).EffectNames.Order(), Effects.Select(clip => clip.Name).Order());
        Assert.Equal(scores.Except(["instruments", "effects"]).Order(), Music.Select(clip => clip.Name).Order());
        Assert.Distinct(Clips.Select(clip => (clip.Pcm.Frames, clip.Rms)));
    }

    [Fact]
    public void NoClipIsSilentOrTooLoudOrHasAClickAtAnEnd() =>
        Assert.All(Clips, clip => Assert.True(clip is { Rms: > -30, Peak: <= -1, Edge: < -50 }));

    [Fact]
    public void TheSixPiecesAreLongAndEquallyLoudAndUnderTheEffects()
    {
        // Exactly six pieces may last 40 seconds or more, but the loudness limits below hold for
        // shorter music too.
        Assert.Equal(6, Music.Count(piece => piece.Pcm.Seconds >= 40));
        double loudest = Music.Max(piece => piece.Rms);
        Assert.All(Music, piece => Assert.InRange(piece.Rms, loudest - 3, loudest));
        Assert.All(Effects, effect => Assert.True(effect.Rms > loudest));
    }

    [Fact]
    public void WhatIsHeardAllTheTimeIsShortAndSoft()
    {
        string[] constant = ["item-tap", "item-placed", "place-plate", "cake-or-pie-place", "item-throw", "coins-add"];

        // A stem stands for all effects whose names begin with it. Max throws on an empty
        // sequence, so a stem that matches nothing fails the test.
        Assert.All(
            constant.Select(stem => Effects.Where(effect => effect.Name.StartsWith(stem, StringComparison.Ordinal))),
            variants => Assert.True(variants.Max(clip => clip.Pcm.Seconds) < 0.3 && variants.Max(clip => clip.Rms) < -19));
    }

    [Fact]
    public async Task EveryEffectAtOnceOverTheMusicDoesNotClip()
    {
        var library = new ClipLibrary(Host.TextsIn(Play.AssetsFolder));
        await Task.WhenAll(library.Music("music-cafe"), library.Effect("item-tap"));
        var (mixer, source) = (new Mixer(library), new AudioSource());
        mixer.Play(source, new("music-cafe"), 1, loops: true);
        Effects.ToList().ForEach(effect => mixer.Play(source, new(effect.Name), 1, loops: false));

        float[] mix = new float[3 * Pcm.Rate * Mixer.Channels];
        mixer.Mix(mix);

        // In decibels below a full scale of 1, the peak must lie between about 0.79 and 0.89. The
        // lower bound shows that the mix really was loud enough to put the limit to the test.
        Assert.InRange(20 * Math.Log10(mix.Max(Math.Abs)), -2, -1);
    }
}
