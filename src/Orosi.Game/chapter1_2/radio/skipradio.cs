using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The radio's skip object: a full, spent meter switches it on and it tunes the radio.</summary>
public class skipradio : Behaviour
{
    /// <summary>The master to skip.</summary>
    public ButtonManager? radiobutton;

    protected override void OnFirstFrame()
    {
        if (radiobutton.Exists())
        {
            radiobutton.StartSkiping();
        }
    }
}
