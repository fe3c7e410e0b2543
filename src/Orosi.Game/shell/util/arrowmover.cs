using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Bobs an arrow above (<see cref="Top"/>) or below its place, up to <see cref="Lenght"/> units at half a unit a second.</summary>
public class arrowmover : GameBehaviour
{
    public bool Top;
    public float Lenght = 0.5f;

    /// <summary>The arrow's world y on its first frame.</summary>
    public float firstposy;

    private const float Speed = 0.5f;

    protected override void OnFirstFrame() => firstposy = Owner.Position.Y;

    protected override void OnFrame()
    {
        var offset = PingPong(Time.SinceStart * Speed, Lenght);
        Owner.Position = Owner.Position with { Y = Top ? firstposy + offset : firstposy - offset };
    }

    private static float PingPong(float t, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        var r = t % (2f * length);
        return r <= length ? r : (2f * length) - r;
    }
}
