/*
 * Checks what the stage renderer puts on screen: order, visibility, alpha, placement, fills,
 * materials, cameras and filters. Each test builds a small stage, mostly of plain squares, draws
 * it to a bitmap and samples points chosen so that a wrong rule would give another colour. At
 * takes world coordinates, while GetPixel takes bitmap coordinates, where one unit is 72 pixels at
 * 1280 × 720. Exact colours are compared where nothing is blended, and a small range is allowed
 * where alpha or scaling rounds. The two private behaviours at the end stand in for components
 * that draw themselves.
 */
using System.Numerics;
using SkiaSharp;
using static Orosi.Stage.Tests.Drawing.Frame;

namespace Orosi.Stage.Tests.Drawing;

public sealed class StageRendererTests
{
    /// <summary>
    /// The silhouette test builds its tint from these same numbers, so they must change together.
    /// </summary>
    private static readonly SKColor Green = new(30, 200, 30);

    /// <summary>
    /// Red spans x -1 to 1, its green child -0.75 to -0.25 and blue -0.5 to 1.5. The samples
    /// therefore fall on red alone, green over red, blue over both, and blue again.
    /// </summary>
    [Fact]
    public void Draws_in_tree_order_whatever_the_depth()
    {
        var stage = new Stage();
        var first = Square(stage, Solid(Red), new Vector2(0f, 0f), 2f);
        // At z = -5 red is nearer the viewer than blue, so sorting by depth would put it on top
        // and fail the blue samples.
        first.Owner.LocalPosition = new Vector3(0f, 0f, -5f);
        Square(stage, Solid(Green), new Vector2(-0.5f, 0f), 0.5f, parent: first.Owner);
        Square(stage, Solid(Blue), new Vector2(0.5f, 0f), 2f);

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, -0.9f, 0f));
        Assert.Equal(Green, At(frame, -0.7f, 0f));
        Assert.Equal(Blue, At(frame, -0.4f, 0f)); // the child goes under its parent's later sibling
        Assert.Equal(Blue, At(frame, 1f, 0f));
    }

    /// <summary>
    /// Covers three separate switches: hiding the object itself, hiding an ancestor, and disabling
    /// just the picture component while its object stays shown.
    /// </summary>
    [Theory]
    [InlineData("object hidden")]
    [InlineData("parent hidden")]
    [InlineData("picture switched off")]
    public void Draws_nothing_that_is_hidden(string how)
    {
        var stage = new Stage();
        var parent = stage.Create("parent");
        var picture = Square(stage, Solid(Red), Vector2.Zero, 2f, parent);
        switch (how)
        {
            case "object hidden":
                picture.Owner.Hide();
                break;
            case "parent hidden":
                parent.Hide();
                break;
            default:
                picture.Enabled = false;
                break;
        }

        using var frame = Draw(stage);

        Assert.Equal(SKColors.Black, At(frame, 0f, 0f));
    }

    /// <summary>
    /// White over black makes the channel equal to the combined alpha times 255. Three halves give
    /// 0.125 × 255 ≈ 32. In the last row the outer 0.25 is left out, so 128 is expected; counting
    /// it would give 32.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, false, 255)]
    [InlineData(0.5f, 1f, 1f, 1f, false, 128)]
    [InlineData(0.5f, 0.5f, 1f, 1f, false, 64)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, false, 32)]
    [InlineData(1f, 1f, 0.5f, 0.5f, false, 64)]
    [InlineData(1f, 1f, 0.5f, 0.25f, true, 128)] // the inner group ignores the outer one
    public void Multiplies_colour_alpha_fade_and_groups(float colourAlpha, float fade, float inner, float outer, bool ignoreOuter, int expected)
    {
        var stage = new Stage();
        var outerObject = stage.Create("outer");
        outerObject.Add<Group>().Alpha = outer;
        var innerObject = stage.Create("inner", outerObject);
        var group = innerObject.Add<Group>();
        group.Alpha = inner;
        group.IgnoresGroupsAbove = ignoreOuter;
        var picture = Square(stage, Solid(SKColors.White), Vector2.Zero, 2f, innerObject);
        picture.Color = Color.White.WithAlpha(colourAlpha);
        picture.Alpha = fade;

        using var frame = Draw(stage);

        Assert.InRange(At(frame, 0f, 0f).Green, expected - 2, expected + 2);
    }

    /// <summary>
    /// Each row names a point that must be lit and one that must stay dark. In the two turned rows
    /// the dark point lies inside the unturned panel, so ignoring the turn fails. For the 60° row
    /// the width is 2 × cos 60° = 1, which lights x = 0.75 and leaves 1.5 dark.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0.5f, -0.5f, 0.5f)] // lower-left pivot: x 0..2, y 0..1
    [InlineData(1f, 1f, 0f, 0f, -1f, -0.5f, 1f, 0.5f)] // upper-right pivot: x -2..0, y -1..0
    [InlineData(0f, 0f, 90f, 0f, -0.5f, 1.5f, 1f, 0.5f)] // turned a quarter anticlockwise: x -1..0, y 0..2
    [InlineData(0f, 0f, 0f, 60f, 0.75f, 0.5f, 1.5f, 0.5f)] // turned 60° about y: half as wide
    public void Places_by_pivot_and_turn(float pivotX, float pivotY, float turn, float turnAboutY, float litX, float litY, float darkX, float darkY)
    {
        var stage = new Stage();
        var picture = Square(stage, Solid(Red), Vector2.Zero);
        picture.Size = new Vector2(2f, 1f);
        picture.Pivot = new Vector2(pivotX, pivotY);
        picture.Owner.LocalEuler = new Vector3(0f, turnAboutY, turn);

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, litX, litY));
        Assert.Equal(SKColors.Black, At(frame, darkX, darkY));
    }

    [Fact]
    public void A_perspective_camera_scales_flat_panels_by_distance()
    {
        var stage = new Stage();
        var eye = stage.Create("Main Camera");
        // From z = -10 the panel at z = 0 is 10 away and the one at z = 10 is 20 away.
        eye.LocalPosition = new Vector3(0f, 0f, -10f);
        eye.Add<Camera>().Perspective = true;
        var near = Square(stage, Solid(Red), new Vector2(0f, 2f));
        var far = Square(stage, Solid(Blue), new Vector2(0f, -2f));
        // Repeats the x and y given to Square, because setting the position replaces all three
        // coordinates.
        far.Owner.LocalPosition = new Vector3(0f, -2f, 10f);

        using var frame = Draw(stage);

        // A 60° field of view puts 360 / tan 30° = 623.5 pixels a unit at distance 1.
        var atTen = 623.5f / 10f;
        // At distance 10 a unit is about 62 pixels, so the panel at y = 2 is centred near row 235
        // and about 62 pixels wide.
        Assert.InRange(LitInRow(frame, (int)(360 - (2 * atTen))), atTen - 2, atTen + 2);
        // Twice the distance halves the offset from the centre as well as the width: row 422,
        // about 31 pixels.
        Assert.InRange(LitInRow(frame, (int)(360 + (2 * atTen / 2f))), (atTen / 2f) - 2, (atTen / 2f) + 2);
    }

    /// <summary>
    /// A 16:9 view fits 800 × 600 as 800 × 450, leaving bars of 75 rows, so row 30 is in one. In
    /// 1000 × 400 it is about 711 wide, leaving bars of about 144 columns, so column 60 is in one.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 400, 30, 400, 300)] // 4:3: bars above and below
    [InlineData(1000, 400, 60, 200, 500, 200)] // wide: bars left and right
    public void Letterboxes_the_screen_with_black_bars(int width, int height, int barX, int barY, int insideX, int insideY)
    {
        var stage = new Stage();
        // A white background tells the bars apart from an empty view, which would otherwise be
        // black too.
        stage.Create("Main Camera").Add<Camera>().Background = Color.White;

        using var frame = Draw(stage, width, height);

        Assert.Equal(SKColors.Black, frame.GetPixel(barX, barY));
        Assert.Equal(SKColors.White, frame.GetPixel(insideX, insideY));
    }

    /// <summary>
    /// The view is ten units high at either size, so a unit square covers a tenth of the height: 72
    /// or 108 pixels. The middle row is counted because it crosses the square.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 72)]
    [InlineData(1920, 1080, 108)]
    public void Draws_at_the_device_resolution(int width, int height, int pixelsPerUnit)
    {
        var stage = new Stage();
        Square(stage, Solid(Red), Vector2.Zero);

        using var frame = Draw(stage, width, height);

        Assert.InRange(LitInRow(frame, height / 2), pixelsPerUnit - 1, pixelsPerUnit + 1);
    }

    /// <summary>
    /// Origin 0 fills from the left or the bottom, and origin 1 from the right or the top. Each row
    /// samples one point inside the filled share and one inside the rest of the same picture, so an
    /// unfilled or a fully filled picture fails.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0, 0.5f, -0.5f, 0f, 0.5f, 0f)]
    [InlineData(FillMode.Horizontal, 1, 0.5f, 0.5f, 0f, -0.5f, 0f)]
    [InlineData(FillMode.Vertical, 0, 0.5f, 0f, -0.5f, 0f, 0.5f)]
    [InlineData(FillMode.Vertical, 1, 0.5f, 0f, 0.5f, 0f, -0.5f)]
    [InlineData(FillMode.Radial, 0, 0.5f, 0.5f, 0f, -0.5f, 0f)] // from the top, clockwise: the right half
    [InlineData(FillMode.Radial, 0, 0.25f, 0.5f, 0.5f, 0.5f, -0.5f)] // the upper right quarter
    public void Fills_part_of_a_picture(FillMode mode, int origin, float amount, float litX, float litY, float darkX, float darkY)
    {
        var stage = new Stage();
        var picture = Square(stage, Solid(Red), Vector2.Zero, 2f);
        picture.FillMode = mode;
        picture.FillFrom = origin;
        picture.Fill = amount;

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, litX, litY));
        Assert.Equal(SKColors.Black, At(frame, darkX, darkY));
    }

    [Fact]
    public void Keeping_the_aspect_fits_the_sprite_whole_and_centred()
    {
        var stage = new Stage();
        // A 32 × 16 sprite in a 2 × 2 box shrinks to 2 × 1, covering y from -0.5 to 0.5. Dark
        // samples at both 0.6 and -0.6 show that the spare height is split evenly.
        Square(stage, Solid(Red, 32, 16), Vector2.Zero, 2f).KeepAspect = true;

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, -0.9f, 0.4f));
        Assert.Equal(SKColors.Black, At(frame, 0f, 0.6f));
        Assert.Equal(SKColors.Black, At(frame, 0f, -0.6f));
    }

    /// <summary>
    /// The material's shader and the Silhouette component must give the same result. The tint
    /// replaces the sprite's red instead of multiplying it, and the undrawn right half stays empty,
    /// so the shape still comes from the sprite.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silhouette_fills_the_sprite_shape_with_the_tint(bool byMaterial)
    {
        var stage = new Stage();
        var picture = Square(stage, HalfDrawn(Red), Vector2.Zero, 2f);
        // Dividing byte values by 255 lets the tint convert back to exactly Green, which the
        // equality check needs.
        picture.Color = new Color(30 / 255f, 200 / 255f, 30 / 255f);
        if (byMaterial)
        {
            picture.Material = new Material { Shader = "silhouette" };
        }
        else
        {
            picture.Owner.Add<Silhouette>();
        }

        using var frame = Draw(stage);

        Assert.Equal(Green, At(frame, -0.5f, 0f));
        Assert.Equal(SKColors.Black, At(frame, 0.5f, 0f));
    }

    /// <summary>
    /// Additive blending sums the picture with what lies beneath, so black adds nothing. With
    /// ordinary blending the second square would cover the red.
    /// </summary>
    [Fact]
    public void An_additive_picture_leaves_black_invisible()
    {
        var stage = new Stage();
        Square(stage, Solid(Red), Vector2.Zero, 2f);
        Square(stage, Solid(SKColors.Black), Vector2.Zero, 2f).Material = new Material { Shader = "additive" };

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, 0f, 0f));
    }

    /// <summary>
    /// The red argument is the visible share on a scale of 0 to 255, and the shader name itself
    /// carries the percentage.
    /// </summary>
    [Theory]
    [InlineData("opacity 0", 0)]
    [InlineData("opacity 50", 128)]
    [InlineData("opacity 100", 255)]
    [InlineData("default", 255)]
    public void A_stepped_look_sets_how_much_of_the_picture_shows(string look, int red)
    {
        var stage = new Stage();
        Square(stage, Solid(Red), Vector2.Zero, 2f).Material = new Material { Shader = look };

        using var frame = Draw(stage);

        // The share is scaled by 230, the square's own red level. For opacity 50 that is 128 × 230
        // / 255 = 115, so 112 to 118 passes. The lower bound stops at 0 because a channel cannot
        // be negative.
        Assert.InRange(At(frame, 0f, 0f).Red, Math.Max(0, (red * 230 / 255) - 3), (red * 230 / 255) + 3);
    }

    /// <summary>
    /// Grey 128 times the tint (2, 0.5, 1) gives 256, 64 and 128, and only the first is then cut to
    /// 255. Limiting the tint to 1 beforehand would leave red at 128.
    /// </summary>
    [Fact]
    public void Clamps_a_bright_tint_only_after_multiplying()
    {
        var stage = new Stage();
        Square(stage, Solid(new SKColor(128, 128, 128)), Vector2.Zero, 2f).Color = new Color(2f, 0.5f, 1f);

        using var frame = Draw(stage);

        var c = At(frame, 0f, 0f);
        Assert.Equal(255, c.Red);
        Assert.InRange(c.Green, 62, 66);
        Assert.InRange(c.Blue, 126, 130);
    }

    [Fact]
    public void Prefers_a_sprites_baked_image_to_its_drawing()
    {
        var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        surface.Canvas.Clear(Red);
        var both = HalfDrawn(Blue);
        // The sprite carries two different contents: a half-empty blue drawing and a solid red
        // image. Red at both samples means the image was used; the drawing would give blue on the
        // left and black on the right.
        var sprite = new Sprite("both", both.Size) { Picture = both.Picture, Image = surface.Snapshot(), ImageScale = 2f };
        Square(stage, sprite, Vector2.Zero, 2f);

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, -0.5f, 0f));
        Assert.Equal(Red, At(frame, 0.5f, 0f));
    }

    [Fact]
    public void A_materials_texture_replaces_the_pictures_sprite()
    {
        var stage = new Stage();
        Square(stage, Solid(Red), Vector2.Zero, 2f).Material = new Material { Texture = Solid(Blue) };

        using var frame = Draw(stage);

        Assert.Equal(Blue, At(frame, 0f, 0f));
    }

    [Fact]
    public void A_materials_movie_surface_replaces_the_pictures_sprite_and_fades()
    {
        var stage = new Stage();
        var screen = new Material();
        // Giving the movie this material makes the movie its Surface, which the cast below relies
        // on. The picture shares only the material with the movie, not its object.
        stage.Create("player").Add<Movie>().Material = screen;
        var shown = Square(stage, Solid(Red), Vector2.Zero, 2f);
        shown.Material = screen;
        shown.Alpha = 0.5f;
        ((Movie)screen.Surface!).Data = new MovieData { Background = new Color(0f, 0f, 1f) };

        using var frame = Draw(stage);

        var c = At(frame, 0f, 0f);
        // No red at all means the sprite was replaced and not merely covered, since
        // half-transparent blue over it would let red through.
        Assert.Equal(0, c.Red);
        Assert.InRange(c.Blue, 126, 130);
    }

    /// <summary>
    /// The dot covers x from 0.75 to 1.25 and the blue square 1 to 1.5. At 0.9 there is only the
    /// dot; at 1.1 they overlap, and the square wins because it comes later in the tree.
    /// </summary>
    [Fact]
    public void A_self_drawn_behaviour_draws_in_tree_order_through_the_camera()
    {
        var stage = new Stage();
        var dot = stage.Create("dot");
        dot.LocalPosition = new Vector3(1f, 1f, 0f);
        dot.Add<Dot>();
        Square(stage, Solid(Blue), new Vector2(1.25f, 1f), 0.5f);

        using var frame = Draw(stage);

        Assert.Equal(Red, At(frame, 0.9f, 1f));
        Assert.Equal(Blue, At(frame, 1.1f, 1f));
    }

    [Fact]
    public void A_behaviour_that_fails_to_draw_is_reported_once_and_the_frame_goes_on()
    {
        var stage = new Stage();
        stage.Create("broken").Add<Broken>();
        Square(stage, Solid(Blue), Vector2.Zero);
        using var renderer = new StageRenderer(Frame.Font);

        // One renderer draws both frames, so the behaviour fails twice and the single fault
        // checked below shows that the repeat is not reported again.
        using var first = Draw(renderer, stage);
        using var second = Draw(renderer, stage);

        // Blue at the centre also shows that the canvas shift made by the failing behaviour does
        // not carry over to the square drawn after it.
        Assert.Equal(Blue, At(second, 0f, 0f));
        var fault = Assert.Single(stage.Faults);
        Assert.Contains("no ink", fault);
    }

    [Fact]
    public void A_picture_without_a_sprite_is_a_flat_panel_in_its_tint()
    {
        var stage = new Stage();
        // With no sprite, the tint's own alpha blends with the black background: 0.5 × 255 ≈ 128.
        Square(stage, null, Vector2.Zero, 2f).Color = new Color(0f, 0f, 1f, 0.5f);

        using var frame = Draw(stage);

        var c = At(frame, 0f, 0f);
        Assert.InRange(c.Blue, 126, 130);
        Assert.Equal(0, c.Red);
    }

    [Fact]
    public void Cameras_draw_by_depth_into_their_viewports_and_layers()
    {
        var stage = new Stage();
        // Created first but given the higher depth, this camera still ends on top in the left
        // half, so depth decides the order and not creation.
        var over = stage.Create("overlay camera").Add<Camera>();
        over.Depth = 1f;
        over.Viewport = new Rect(0f, 0f, 0.5f, 1f);
        over.Background = new Color(0f, 0f, 1f);
        over.Layers = ["Overlay"];
        var main = stage.Create("Main Camera").Add<Camera>();
        main.Background = new Color(1f, 0f, 0f);
        var marker = Square(stage, Solid(SKColors.White), new Vector2(4f, 0f));
        // Only the overlay camera may show the marker. The last check looks where the main camera
        // would have drawn it, 640 + 288 = 928, and expects bare background.
        marker.Owner.Layer = "Overlay";

        using var frame = Draw(stage);

        Assert.Equal(SKColors.Blue, frame.GetPixel(100, 360));
        Assert.Equal(SKColors.Red, frame.GetPixel(1100, 360));
        // The overlay camera's half-width view is centred on its own viewport, so x = 4 falls at 320 + 4 × 72.
        Assert.Equal(SKColors.White, frame.GetPixel(320 + (4 * 72), 360));
        Assert.Equal(SKColors.Red, frame.GetPixel(640 + (4 * 72), 360));
    }

    /// <summary>
    /// An amount of 0 turns the view black when the filter is enabled. Disabled, the same filter
    /// must leave the white square at 255.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 255)]
    public void Filters_on_a_cameras_object_run_over_what_it_draws(bool filterOn, int expected)
    {
        var stage = new Stage();
        var eye = stage.Create("Main Camera");
        eye.Add<Camera>();
        var dark = eye.Add<Brightness>();
        dark.Amount = 0f;
        dark.Enabled = filterOn;
        Square(stage, Solid(SKColors.White), Vector2.Zero, 2f);

        using var frame = Draw(stage);

        Assert.Equal(expected, At(frame, 0f, 0f).Red);
    }

    /// <summary>
    /// On the camera's object the effect reaches both squares; on a picture's object it must leave
    /// the neighbour exactly Red. Grey is recognised by green matching red to within 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Grey_scale_drains_a_picture_on_its_object_or_the_view_on_a_cameras(bool onCamera)
    {
        var stage = new Stage();
        var eye = stage.Create("Main Camera");
        eye.Add<Camera>();
        var drained = Square(stage, Solid(Red), new Vector2(-1f, 0f));
        Square(stage, Solid(Red), new Vector2(1f, 0f));
        (onCamera ? eye : drained.Owner).Add<GreyScale>().Amount = 1f;

        using var frame = Draw(stage);

        var grey = At(frame, -1f, 0f);
        Assert.InRange(grey.Green, grey.Red - 3, grey.Red + 3);
        var other = At(frame, 1f, 0f);
        if (onCamera)
        {
            Assert.InRange(other.Green, other.Red - 3, other.Red + 3);
        }
        else
        {
            Assert.Equal(Red, other);
        }
    }

    [Fact]
    public void A_blur_spreads_light_past_an_edge()
    {
        var stage = new Stage();
        var eye = stage.Create("Main Camera");
        eye.Add<Camera>();
        Square(stage, Solid(SKColors.White), Vector2.Zero, 2f);
        // Drawn before the blur is added, so the two frames differ only by the filter.
        using var sharp = Draw(stage);
        eye.Add<Blur>().Amount = 8f;

        using var blurred = Draw(stage);

        Assert.Equal(SKColors.Black, At(sharp, 1.1f, 0f));
        // The square ends at x = 1, and 1.1 is about 7 pixels beyond it. The range asks for some
        // light there but not full white.
        Assert.InRange(At(blurred, 1.1f, 0f).Red, 20, 200);
    }

    /// <summary>Fails every time it is drawn.</summary>
    private sealed class Broken : Behaviour, ICustomDrawn
    {
        public void Draw(SKCanvas canvas, in DrawContext context)
        {
            // Disturbs the canvas before throwing, so a renderer that did not restore it would
            // draw the following objects 500 pixels away.
            canvas.Translate(500f, 500f);
            throw new InvalidOperationException("no ink");
        }
    }

    /// <summary>Draws a red square, half a unit wide, at its object's place in the world.</summary>
    private sealed class Dot : Behaviour, ICustomDrawn
    {
        public void Draw(SKCanvas canvas, in DrawContext context)
        {
            // Uses the object's world position, so a parent's offset counts, and the context's
            // matrix turns it into canvas pixels.
            var at = Vector2.Transform(new Vector2(Owner.Position.X, Owner.Position.Y), context.WorldToCanvas);
            // M11 is the pixels per unit across for an unturned view. A quarter of it is half the
            // side of a square half a unit wide: 18 pixels at 72 to a unit.
            var half = context.WorldToCanvas.M11 / 4f;
            // The cast to a byte expects an alpha from 0 to 1, which maps to 0 to 255.
            using var paint = new SKPaint { Color = Red.WithAlpha((byte)(255 * context.Alpha)) };
            canvas.DrawRect(at.X - half, at.Y - half, 2 * half, 2 * half, paint);
        }
    }
}
