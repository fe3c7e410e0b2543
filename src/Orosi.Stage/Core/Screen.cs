namespace Orosi.Stage;

/// <summary>The fixed logical screen every scene is laid out on.</summary>
public static class Screen
{
    /// <summary>Logical width in pixels.</summary>
    public const int Width = 1280;

    /// <summary>Logical height in pixels.</summary>
    public const int Height = 720;

    /// <summary>The view is 10 world units high, so one unit is 72 logical pixels.</summary>
    public const float PixelsPerUnit = 72f;

    /// <summary>Half the view's height in world units.</summary>
    public const float HalfHeight = 5f;

    /// <summary>Half the view's width in world units (17.78 wide in all).</summary>
    public const float HalfWidth = Width / PixelsPerUnit / 2f;

    /// <summary>The fixed step: 60 a second.</summary>
    public const float StepSeconds = 1f / 60f;
}
