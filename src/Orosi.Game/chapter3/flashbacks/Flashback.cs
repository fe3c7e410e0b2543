using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A place that remembers the first night once, before the jinn's duel is over: its frame shows and two pictures of
/// that night fade in, stay five seconds and fade out again. The player's hands stay free.
/// </summary>
public abstract class Flashback : GameBehaviour
{
    /// <summary>How long the first night stays in view.</summary>
    public const float ShownSeconds = 5f;

    /// <summary>0 the flash-back's frame; 1 and 2 the pictures of the first night, each with its fade.</summary>
    public SceneObject?[] Objs = [];

    /// <summary>The key that keeps this flash-back to once.</summary>
    protected abstract string SeenKey { get; }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint155") == 0 && Progress.Int(SeenKey) == 0)
        {
            StartRoutine(Remember());
        }
    }

    private IEnumerator Remember()
    {
        Progress.Mark(SeenKey);
        Objs.ShowAt(0, 1, 2);
        Fade(1)?.changeitshader();
        Fade(2)?.changeitshader();
        yield return Wait.Seconds(ShownSeconds);
        Objs.HideAt(0);
        Fade(1)?.changeshaderReverse();
        Fade(2)?.changeshaderReverse();
    }

    private changeShader? Fade(int index) => Objs.At(index)?.Get<changeShader>();
}

/// <summary>The back porch, where the kitchen of the first night shows through the window once.</summary>
public class manager36 : Flashback
{
    protected override string SeenKey => "show1m1inm3";
}

/// <summary>The balcony, where the bedroom of the first night shows through the window once.</summary>
public class manager37 : Flashback
{
    protected override string SeenKey => "show2m1inm3";
}
