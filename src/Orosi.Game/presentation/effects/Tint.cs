using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The tint of a movie or glow material: its "_TintColor", which is also the colour it is drawn in.</summary>
public static class Tint
{
    public const string Name = "_TintColor";

    public static float Alpha(Material m) => m.GetColor(Name).A;

    /// <summary>Sets the tint's alpha, keeping its colour.</summary>
    public static void SetAlpha(Material m, float alpha)
    {
        var c = m.GetColor(Name) with { A = alpha };
        m.SetColor(Name, c);
        m.Color = m.Color with { A = alpha };
    }
}
