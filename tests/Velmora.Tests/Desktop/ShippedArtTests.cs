/*
 * Compares the SVG sheets in the art folder with what the game requests, and renders their
 * drawings to see that they show something. Pictures, shapes and links are brought to keys of the
 * form sheet#id, so the checks on use are set differences over strings. Drawings come from the
 * library, while shape ids and links are read from the sheets' raw text by pattern.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class ShippedArtTests
{
    private static readonly string Folder = Path.Combine(Play.AssetsFolder, "art");

    private readonly ArtLibrary _library = new(Folder);

    private IEnumerable<Drawing> Drawings =>
        _library.SheetNames.SelectMany(name => _library.Sheet(name).Pictures).Select(picture => picture.Drawing!);

    private IEnumerable<string> Keys => Drawings.Select(drawing => drawing.Key);

    [Fact]
    public void TheGameTakesEveryPictureAndNoOther()
    {
        HashSet<string> taken = [$"{WindowIcon.Sheet}#{WindowIcon.Id}"];
        // The handler sits on the library of one Play while another Play builds the scenes, so
        // this works only as long as both use the same library.
        var shared = new Play().Runtime.Host.Art;
        void Note(Drawing drawing) => taken.Add(drawing.Key);
        shared.Requested += Note;
        try
        {
            // A builder takes every stage of all that its scene can show, and throws if one is missing. A scene that is built
            // in parts, as a kitchen is, takes its dialogs' pictures in the last.
            var play = new Play();
            foreach (string scene in (string[])[SceneNames.StartUp, SceneNames.MainMenu, .. SceneNames.Kitchens])
            {
                var load = Scenes.Prepare(scene);
                play.WaitUntil(() => load.IsReady, within: 60);
            }

            // The services build their screens only as they open them.
            Album.AllShots.Where(shot => shot.Name.StartsWith("services-")).ToList().ForEach(shot => shot.Story());
        }
        finally
        {
            // Runs even if a builder throws, so that the shared library does not go on calling
            // into this test's set.
            shared.Requested -= Note;
        }

        AssertNone(Keys.Except(taken).Except(Linked()));
    }

    [Fact]
    public void EveryShapeIsPartOfAPicture()
    {
        // An id counts only with a space before it, which leaves out attributes such as data-id.
        var shapes = _library.SheetNames.SelectMany(name => Find(name, " id=\"([^\"]+)").Select(id => $"{name}#{id}"));

        AssertNone(shapes.Except(Keys).Except(Linked()));
    }

    [Fact]
    public void EveryPictureComposesAndShowsSomething() => AssertNone(Drawings.AsParallel().Where(IsBlank).Select(blank => blank.Key));

    [Fact]
    public void APictureParsedInPartsLooksAsWhole() =>
        AssertNone(Drawings.AsParallel().Where(drawing => drawing.ToSvgParts(8).Length > 1 && !PartsLookAsWhole(drawing)).Select(drawing => drawing.Key));

    /// <summary>
    /// The links run picture, pair, alias, moved, dot. The circle of radius 30 lands at (9, 3) and,
    /// mirrored, at (-9, 3), so both copies lie inside the box from -50 to 50, and a blank result
    /// means that the chain was not followed.
    /// </summary>
    [Fact]
    public void AChainOfLinksIsDrawn()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["chain.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg"><defs>
              <circle id="dot" r="30"/>
              <use id="moved" href="#dot" transform="translate(9 3)"/>
              <use id="alias" href="#moved"/>
              <g id="pair"><use href="#alias" transform="scale(-1 1)"/><use href="#alias"/></g>
              <use id="picture" data-box="-50 -50 100 100" href="#pair"/>
            </defs></svg>
            """);

        Assert.False(IsBlank(new ArtLibrary(folder.Location).Sheet("chain")["picture"].Drawing!));
    }

    // Assert.Empty would name only the first few.
    private static void AssertNone(IEnumerable<string> keys)
    {
        string culprits = string.Join(' ', keys);
        Assert.True(culprits.Length == 0, culprits);
    }

    /// <summary>
    /// Of the 48 × 48 = 2304 pixels at least 12 must have an alpha above 16.
    /// </summary>
    private static bool IsBlank(Drawing drawing)
    {
        using var original = new SvgOriginal(drawing);
        using var bitmap = original.Rasterise(48, 48);
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 16) < 12;
    }

    private static bool PartsLookAsWhole(Drawing drawing)
    {
        using SKBitmap whole = Draw(SvgOriginal.Parse(drawing, [drawing.ToSvg()])), parts = Draw(SvgOriginal.Parse(drawing, drawing.ToSvgParts(8)));
        // Both bitmaps take their size from the same box, so Zip pairs all their pixels and drops
        // none.
        return whole.Pixels.Zip(parts.Pixels).All(pair => Near(pair.First, pair.Second));

        SKBitmap Draw(SKPicture picture)
        {
            using (picture)
            {
                // The height is cut to a whole number and one row added for the rest: a box of 100
                // by 33 gives 52.8, and so 53 rows.
                var bitmap = new SKBitmap(160, (int)(160 * drawing.Box.Height / drawing.Box.Width) + 1);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Scale(bitmap.Width / drawing.Box.Width);
                canvas.DrawPicture(picture);
                return bitmap;
            }
        }

        static bool Near(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2 && Math.Abs(a.Alpha - b.Alpha) <= 2;
    }

    /// <summary>
    /// Yields the first group of each match. Linked resolves that as a relative address: #dot in
    /// the sheet chain becomes chain#dot, and other.svg#dot becomes other#dot.
    /// </summary>
    private static IEnumerable<string> Find(string sheet, string pattern) =>
        Regex.Matches(File.ReadAllText(Path.Combine(Folder, sheet + ".svg")), pattern).Select(match => match.Groups[1].Value);

    /// <summary>The keys of all that some sheet links to.</summary>
    private IEnumerable<string> Linked() =>
        from sheet in _library.SheetNames
        from link in Find(sheet, """(?:href="|url\()([^")]+)""")
        let target = new Uri(new Uri($"art://sheets/{sheet}"), link)
        select target.AbsolutePath[1..].Replace(".svg", "") + target.Fragment;
}
