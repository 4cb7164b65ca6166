/*
 * Paints small scenes with ScenePainter and checks the pixels that come out. Show builds a scene
 * from YAML objects behind a fixed camera and steps it once; AddSprite puts an SVG drawing into
 * the running scene. Picture then paints the current scene into a bitmap, and At reads it by world
 * position. Show has to come before AddSprite and Picture, since both work on the scene that is
 * running.
 */
using Kelve.Drawing;
using SkiaSharp;

namespace Kelve.Tests.Drawing;

/// <summary>Every scene here is 400 pixels square and white, with the origin in its middle and 100 pixels to a unit.</summary>
public sealed class ScenePainterTests : IDisposable
{
    const int Side = 400;
    /// <summary>
    /// Two units wide, so 200 pixels at scale 1, centred on its object.
    /// </summary>
    const string Square = "PolygonMesh: { keyPoints: [[-1, -1], [1, -1], [1, 1], [-1, 1]] }";

    readonly ScenePainter painter = new(TestRun.Library.Folder);
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("kelve-art-");

    public void Dispose()
    {
        painter.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// Each row lets one rule overrule the next: layer beats order, order beats depth, and the
    /// smaller z is in front. With all equal the object created later wins, so the first loses.
    /// </summary>
    [Theory]
    [InlineData("layer: Front, order: -9", 5, "layer: Tree, order: 9", -5, true)]
    [InlineData("order: 1", 5, "order: 0", -5, true)]
    [InlineData("order: 0", -1, "order: 0", 1, true)]
    [InlineData("order: 0", 0, "order: 0", 0, false)]
    public void Layer_then_order_then_depth_then_creation_decide_the_front(string first, int z1, string second, int z2, bool firstWins)
    {
        using var run = Show(
            $"{{ at: [0, 0, {z1}], components: {{ MeshRenderer: {{ color: '#FF0000', {first} }}, {Square} }} }}",
            $"{{ at: [0, 0, {z2}], components: {{ MeshRenderer: {{ color: '#0000FF', {second} }}, {Square} }} }}");

        Assert.Equal(firstWins ? SKColors.Red : SKColors.Blue, At(Picture(), 0, 0));
    }

    [Fact]
    public void Meshes_that_stand_end_on_end_leave_no_seam()
    {
        // The joint runs through the middle of a row of pixels.
        using var run = Show(
            $"{{ at: [0, -1.005], components: {{ MeshRenderer: {{ color: '#000000' }}, {Square} }} }}",
            $"{{ at: [0, 0.995], components: {{ MeshRenderer: {{ color: '#000000' }}, {Square} }} }}");

        var picture = Picture();
        // The joint falls at 200.5, inside row 200. Two half-covered edges blended one after the
        // other would leave a quarter of the white showing there.
        Assert.All(Enumerable.Range(190, 20), y => Assert.Equal(SKColors.Black, picture.GetPixel(200, y)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(35, false)]
    [InlineData(35, true)]
    public void A_wash_turns_with_its_mesh_and_multiplies_its_colour(float angle, bool radial)
    {
        string wash = $"wash: {{ from: [0, 0], to: [0, 1], radial: {radial}, colors: ['#808080', '#FFFFFF'] }}";
        using var run = Show(
            $"{{ name: Hill, angle: {angle}, scale: 2, components: {{ MeshRenderer: {{ color: '#FF8000', {wash} }}, {Square} }} }}");

        var picture = Picture();
        foreach (var local in new Vector2[] { new(0, 0.1f), new(0.4f, 0.3f), new(-0.2f, 0.8f), new(0, -0.5f) })
        {
            var world = run.Find("Hill").Transform.ToWorld(local.WithZ(0));
            // The wash runs from grey 128 at the mesh's origin to 255 one unit away, by distance
            // if radial and otherwise by height, held at 128 below the origin. At (0, -0.5) that
            // is 128 for the linear wash but 191 for the radial one. Multiplied with #FF8000 it
            // leaves red at the level, green at half of it and no blue.
            float level = 128 + 127 * (radial ? local.Length() : MathF.Max(0, local.Y));
            AssertNear(new SKColor((byte)level, (byte)(level / 2), 0), At(picture, world.X, world.Y));
        }
    }

    [Theory]
    [InlineData(0.4f, "")]
    [InlineData(1.8f, "")]
    [InlineData(1.8f, "clip-path='url(#all)'")]
    [InlineData(1.8f, "filter='url(#blur)'")]
    public void A_sprite_is_placed_flipped_tinted_and_faded_alike_however_it_comes_to_be_drawn(float scale, string effect)
    {
        using var run = Show();
        // White with a black top left quarter. The gradient has white at both stops, so it changes
        // how the drawing is filled but not how it looks.
        var sprite = AddSprite($"""
            <linearGradient id="even"><stop stop-color="#FFF"/><stop offset="1" stop-color="#FFF"/></linearGradient>
            <clipPath id="all"><circle cx="50" cy="50" r="90"/></clipPath>
            <filter id="blur"><feGaussianBlur stdDeviation="0.2"/></filter>
            <g {effect}><rect width="100" height="100" fill="url(#even)"/><rect width="50" height="50" fill="#000"/></g>
            """, pivot: Vector2.Zero);
        sprite.Transform.LocalScale = new Vector3(scale);
        // The pivot is the bottom left corner, so flipping moves the sprite to the left of the
        // origin and its black quarter to the top right.
        sprite.FlipX = true;

        // Several frames of each tint, since a large sprite is copied from an image once it stands still.
        (Color, SKColor)[] tints = [(new(1, 0, 0, 0.5f), new(255, 127, 127)), (new(0, 0, 1, 0.5f), new(127, 127, 255))];
        foreach (var (tint, expected) in tints)
        {
            sprite.Color = tint;
            for (int frame = 0; frame < 6; frame++)
            {
                var picture = Picture();
                // Black stays black under a tint, and half faded over white gives 127. The next
                // point is white turned to the tint, and the last lies right of the pivot, where
                // nothing may be drawn.
                AssertNear(new SKColor(127, 127, 127), At(picture, -0.25f * scale, 0.75f * scale));
                AssertNear(expected, At(picture, -0.75f * scale, 0.25f * scale));
                AssertNear(SKColors.White, At(picture, 0.25f * scale, 0.25f * scale));
            }
        }
    }

    [Theory]
    [InlineData(Blend.Normal, "<path fill-rule='evenodd' fill='#08F' d='M50 2L79 92L3 36H97L21 92Z'/>")]
    [InlineData(Blend.Normal, "<path fill='#08F' d='M-40 30Q50-60 140 60C90 150 20 90-40 30Z'/>")]
    [InlineData(Blend.Normal, "<circle cx='50' cy='50' r='40' fill='none' stroke='#080' stroke-width='9' stroke-dasharray='12 7'/>")]
    [InlineData(Blend.Normal, "<g transform='rotate(20) scale(1 0.6)'><circle cx='60' cy='50' r='40' fill='url(#round)'/></g>")]
    [InlineData(Blend.Add, "<rect width='90' height='60' fill='url(#round)'/><circle cx='50' cy='60' r='30' fill='#F80'/>")]
    [InlineData(Blend.Multiply, "<rect width='90' height='60' fill='url(#round)'/><circle cx='50' cy='60' r='30' fill='#F80'/>")]
    public void Pixels_painted_directly_are_those_that_Skia_draws(Blend blend, string drawing)
    {
        using var run = Show();
        // On a white ground an added colour could not show, so the blends are compared over grey.
        Camera.Main.Background = Color.Grey;
        var sprite = AddSprite($"""
            <radialGradient id="round">
              <stop offset="0.2" stop-color="#F00"/><stop offset="1" stop-color="#0F0" stop-opacity="0.3"/>
            </radialGradient>
            {drawing}
            """, pivot: new Vector2(0.4f));
        (sprite.Blend, sprite.Color) = (blend, new Color(1, 0.8f, 0.5f, 0.9f));

        // Stamped, whole on the screen, across one corner, and over all four sides. Skia alone draws on RGBA pixels.
        foreach (var (scale, at) in new[] { (0.7f, 0), (2.5f, 0), (2.5f, 1.7f), (6, -0.3f) })
        {
            (sprite.Transform.LocalScale, sprite.Transform.Position) = (new Vector3(scale), new Vector3(at, at, 0));
            // The angle adds up over the passes to 50, 100, 150 and 200 degrees, so each placement
            // is also drawn at another slant.
            sprite.Transform.Angle += 50;
            var (direct, skia) = (Picture(SKColorType.Bgra8888), Picture(SKColorType.Rgba8888));
            int[] differences = [.. direct.Pixels.Zip(skia.Pixels, Difference)];
            Assert.InRange(differences.Max(), 0, 127); // they smooth edges differently, but agree on what is inside
            // At most 1600 of the 160000 pixels, one in a hundred, may differ by more than 4
            // levels.
            Assert.InRange(differences.Count(levels => levels > 4), 0, Side * Side / 100);
        }
    }

    [Fact]
    public void A_colour_matrix_adds_its_offsets_as_a_browser_would()
    {
        using var run = Show();
        AddSprite("""
            <filter id="lift" color-interpolation-filters="sRGB">
              <feColorMatrix values="0 0 0 0 0.5  0 0 0 0 0.25  0 0 0 0 0  0 0 0 1 0"/>
            </filter>
            <rect width="100" height="100" filter="url(#lift)"/>
            """, pivot: new Vector2(0.5f));

        // The rectangle is black, so only the fifth column of the matrix counts: 0.5 and 0.25 of
        // 255 give 128 and 64.
        AssertNear(new SKColor(128, 64, 0), At(Picture(), 0, 0));
    }

    [Fact]
    public void A_disc_swollen_far_beyond_the_screen_keeps_a_sharp_edge()
    {
        using var run = Show();
        // The pivot is the middle of the right side, which puts the disc's rightmost point at the
        // origin whatever its scale.
        var disc = AddSprite("""<circle cx="50" cy="50" r="50" fill="#FFF"/>""", pivot: new Vector2(1, 0.5f));
        disc.Transform.LocalScale = new Vector3(200);
        disc.Color = Color.Black;

        var picture = Picture();
        // The disc is 20000 pixels across, and the two samples lie only two pixels either side of
        // its edge. Exact black and white mean that no blur from enlarging reaches that far.
        Assert.Equal((SKColors.Black, SKColors.White), (At(picture, -0.02f, 0), At(picture, 0.02f, 0)));
    }

    /// <summary>
    /// The rows break differently: at spaces, in one long word without any, and in Chinese
    /// characters that are written without spaces.
    /// </summary>
    [Theory]
    [InlineData("Many short words that cannot all stand on one line of the box")]
    [InlineData("Donaudampfschifffahrtsgesellschaft")]
    [InlineData("設定設定設定設定設定設定設定設定設定設定設定設定")]
    public void Text_wraps_and_shrinks_to_stay_in_its_rectangle(string text)
    {
        string label = $"{{ components: {{ UIRect: {{ size: [200, 100] }}, UIText: {{ text: {text}, size: 40, color: '#000000' }} }} }}";
        using var run = Show($"{{ components: {{ Canvas: {{ referenceSize: {Side} }} }}, objects: [{label}] }}");

        var ink = Picture().Pixels.Index().Where(pixel => pixel.Item.Red < 200)
            .Select(pixel => (X: pixel.Index % Side, Y: pixel.Index / Side)).ToList();
        // The box is 200 by 100 in the middle of the screen, so it spans x 100 to 300 and y 150 to
        // 250, with 2 pixels of slack. Ink must also come within 30 pixels of both sides, so text
        // shrunk far too small fails as well.
        Assert.InRange(ink.Min(at => at.X), 98, 130);
        Assert.InRange(ink.Max(at => at.X), 270, 302);
        Assert.All(ink, at => Assert.InRange(at.Y, 148, 252));
    }

    [Fact]
    public void A_video_shows_the_same_picture_whether_or_not_the_frames_before_were_drawn()
    {
        using var run = Show("{ components: { VideoPlayer: { clip: splash-4x3-landscape } } }");
        var first = Picture().Pixels;
        for (int frame = 0; frame < 45; frame++)
        {
            run.Step();
            Picture();
        }

        using var latecomer = new ScenePainter(TestRun.Library.Folder);
        // The newcomer paints this moment without having drawn the 45 frames before it, and must
        // match byte for byte.
        Assert.Equal(latecomer.Png(Side, Side), painter.Png(Side, Side));
        // Without this the comparison would also pass for a video stuck on its first frame.
        Assert.NotEqual(first, Picture().Pixels);
    }

    [Fact]
    public void A_screen_picture_is_a_png_of_24_bit_colour_that_shows_what_was_drawn()
    {
        // The mesh is half transparent, so the file has to hold the colour already blended with
        // the white ground.
        using var run = Show($"{{ components: {{ MeshRenderer: {{ color: '#FF000080' }}, {Square} }} }}");

        byte[] png = painter.Png(Side, Side);
        var (bitDepth, colourType) = (png[24], png[25]); // in the header chunk, which comes first
        // The header's fields start after 8 bytes of signature and 8 of chunk length and type;
        // width and height fill the next 8. Colour type 2 is RGB without alpha.
        Assert.Equal((8, 2), (bitDepth, colourType));
        using var decoded = SKBitmap.Decode(png);
        Assert.Equal(Picture().Pixels, decoded.Pixels);
    }

    static TestRun Show(params string[] objects)
    {
        // Size is half the height of the view: 2 gives 4 units over 400 pixels, the 100 pixels to
        // a unit that At counts on.
        const string Camera = "{ components: { Camera: { size: 2, background: '#FFFFFF' } } }";
        var screen = new HeadlessPlatform { ScreenWidth = Side, ScreenHeight = Side };
        var run = TestRun.Play($"objects: [{string.Join(", ", [Camera, .. objects])}]", screen);
        run.Step();
        return run;
    }

    /// <summary>
    /// World y points up and pixel rows run down, hence the minus: (-0.25, 0.75) is pixel (175,
    /// 125).
    /// </summary>
    static SKColor At(SKBitmap picture, float x, float y) => picture.GetPixel((int)(Side / 2 + x * 100), (int)(Side / 2 - y * 100));

    /// <summary>
    /// The largest gap in any one colour channel; alpha is left out.
    /// </summary>
    static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    static void AssertNear(SKColor expected, SKColor actual) =>
        Assert.True(Difference(expected, actual) <= 3, $"Expected about {expected}, but found {actual}.");

    SKBitmap Picture()
    {
        using var picture = painter.Picture(Side, Side);
        return SKBitmap.FromImage(picture);
    }

    SKBitmap Picture(SKColorType type)
    {
        var picture = new SKBitmap(Side, Side, type, SKAlphaType.Premul);
        // The surface draws straight into the bitmap's own memory, so the pixel type asked for is
        // the one the painter meets.
        using var surface = SKSurface.Create(picture.PeekPixels());
        painter.Draw(surface.Canvas, Side, Side);
        return picture;
    }

    SpriteRenderer AddSprite(string drawing, Vector2 pivot)
    {
        // Each call writes the same file, so a second sprite in one test would replace the drawing
        // of the first.
        string file = Path.Combine(scratch.FullName, "art.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{drawing}</svg>""");
        return new SceneObject("Art").Add<SpriteRenderer>(renderer => renderer.Sprite = new Sprite("art", file, Vector2.One, pivot));
    }
}
