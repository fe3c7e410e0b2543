using Orosi.Commands;
using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Host;

/// <summary>
/// The game's pictures at the size the window draws them. A window up to 1280×720 draws a logical pixel on at
/// most one of its own, and pictures baked for it take less than half the memory of those for a 1920×1080 screen;
/// a larger window, or full screen, gets those. When the window crosses from one to the other, the pictures in use
/// are loaded again at the new scale, once the room shown is baked at it, so nothing waits for a bake.
/// </summary>
internal sealed class WindowPictures
{
    /// <summary>Device pixels a logical pixel for a window up to 1280×720.</summary>
    public const float Small = 1f;

    /// <summary>Device pixels a logical pixel for anything larger, up to a 1920×1080 screen.</summary>
    public const float Large = 1.5f;

    // While the window wants the other scale and the room is not baked at it yet, it is looked at again this often.
    private const int FramesBetweenLooks = 30;

    private readonly ArtLibrary small;
    private readonly ArtLibrary large;
    private volatile ArtLibrary current;
    private int framesToLook;

    public WindowPictures(ProgramOptions options, float scale = Small)
    {
        small = GameContent.Art(options, Small);
        large = GameContent.Art(options, Large);
        current = scale > Small ? large : small;
    }

    /// <summary>The pictures at the scale in use; pictures loaded now come from here.</summary>
    public ArtLibrary Art => current;

    /// <summary>The scale in use first and then the other, the order to bake them in.</summary>
    public IReadOnlyList<float> Scales => current == small ? [Small, Large] : [Large, Small];

    /// <summary>The scale of pictures a window of this many pixels draws sharp.</summary>
    public static float ScaleFor(SKSizeI pixels) =>
        pixels.Width <= Screen.Width && pixels.Height <= Screen.Height ? Small : Large;

    /// <summary>
    /// Called with each frame's size: when the window wants the other scale and the scene shown is baked at it, the
    /// pictures in use are loaded again at that scale. On the frame's thread, between steps.
    /// </summary>
    public void Follow(SKSizeI pixels, Stage.Stage stage)
    {
        var want = ScaleFor(pixels) == Large ? large : small;
        if (want == current || --framesToLook > 0 || stage.Content is not ContentLibrary content)
        {
            return;
        }

        framesToLook = FramesBetweenLooks;
        if (!content.PicturesOf(stage.SceneName).All(p => want.IsBaked(p)))
        {
            return;
        }

        current = want;
        content.RepaintPictures(p => want.IsBaked(p));
    }
}
