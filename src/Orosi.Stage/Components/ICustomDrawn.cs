using System.Numerics;
using SkiaSharp;

namespace Orosi.Stage;

/// <summary>What the renderer tells a behaviour that draws itself.</summary>
/// <param name="WorldToCanvas">Maps world units (y up) to the canvas's pixels (y down), through the camera.</param>
/// <param name="Alpha">The fade to apply: groups above multiplied together.</param>
/// <param name="Time">The stage's clock, for animated looks.</param>
internal readonly record struct DrawContext(Matrix3x2 WorldToCanvas, float Alpha, double Time);

/// <summary>A behaviour that draws itself at its place in tree order: lines, particles, movies.</summary>
internal interface ICustomDrawn
{
    void Draw(SKCanvas canvas, in DrawContext context);
}
